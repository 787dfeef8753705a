using HoxExtension.GUI;

namespace Spirehop.Game.GUI.Screens;

/// <summary>A screen that holds only the coin bar.</summary>
public sealed class CurrencyGUIVask : BaseGUI;
