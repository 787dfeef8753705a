using HoxExtension;
using Spirehop.Engine.Input;

namespace Spirehop.Game.Controls;

/// <summary>Joins the on-screen buttons and the keyboard into the flags that the controllers read.</summary>
[UpdateOrder(Order)]
public sealed class InputManagerVask : Singleton<InputManagerVask>
{
    /// <summary>After the on-screen buttons; before the stick and the controllers.</summary>
    public const int Order = -200;

    private readonly Dictionary<string, InputData> inputDatas = [];

    public bool IsPressingUp { get; private set; }
    public bool IsPressingDown { get; private set; }
    public bool IsPressedJump { get; private set; }

    public InputData GetInputData(string id) =>
        inputDatas.TryGetValue(id, out var data) ? data : inputDatas[id] = new();

    public bool IsPressing(string id) => GetInputData(id).IsPressing;

    protected override void Update()
    {
        IsPressingUp = Keyboard.IsHeld(Key.Space) || IsPressing("Up");
        IsPressingDown = IsPressing("Down");
        IsPressedJump = Keyboard.WasPressed(Key.Space) || GetInputData("Jump").IsPressDown;
    }

    // A button says anew each frame that it is held, so one that is hidden while held leaves nothing behind.
    protected override void LateUpdate()
    {
        foreach (var data in inputDatas.Values)
        {
            data.IsPressing = data.IsPressUp = data.IsPressDown = false;
        }
    }
}
