using HoxExtension.GUI;

namespace Spirehop.Game.GUI.Screens;

/// <summary>The popup that holds the camera's sliders.</summary>
public sealed class CameraGUIVask : BasePauseGUI;
