/*
 * Edits a line of text while the field is the input device's keyboard captor, which is the sole
 * record of focus. A press takes the captor, and each LateUpdate applies the keys, decides whether
 * to give it up, then refreshes caret and placeholder. The text itself lives in the label.
 */
using Spirehop.Engine.Hosting;
using Spirehop.Engine.Input;

namespace Spirehop.Engine.UI;

/// <summary>One line to type in. From a press on it until Enter, Escape or a press elsewhere it has the keys.</summary>
public sealed class TextField : Control
{
    private const float BlinkSeconds = 1f;

    [Authored] private Text label;
    [Authored] private Graphic? placeholder;
    [Authored] private int maxLength = 64;

    private float lastEdit;

    public string Value
    {
        get => label.Value;
        set
        {
            label.Value = value.Length > maxLength ? value[..maxLength] : value;
            ShowPlaceholder();
        }
    }

    public bool HasFocus => Input.KeyboardCaptor == this;

    private static InputDevice Input => Runtime.Current.Host.Input;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (IsInteractable)
        {
            Input.KeyboardCaptor = this;
            lastEdit = Time.RealNow;
            ShowPlaceholder();
        }
    }

    protected override void OnEnable() => ShowPlaceholder();

    // Late, so that the key which ends the typing is not seen by the game in the same frame.
    protected override void LateUpdate()
    {
        if (HasFocus)
        {
            TakeKeys();
        }

        // Counted from the last edit, so the caret is lit while one types: 0.3 s after it is lit,
        // at 0.7 s dark, at 1.2 s lit again.
        label.ShowsCaret = HasFocus && (Time.RealNow - lastEdit) % BlinkSeconds < BlinkSeconds / 2f;
        ShowPlaceholder();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        GiveUpKeys();
    }

    private void TakeKeys()
    {
        if (Input.WasPressed(Key.Backspace) && Value.Length > 0)
        {
            Edit(Value[..^1]);
        }

        for (var i = 0; i < Input.Typed.Count; i++)
        {
            // Surrogates are skipped because backspace removes a single char and would leave half
            // a pair behind.
            if (!char.IsControl(Input.Typed[i]) && !char.IsSurrogate(Input.Typed[i]))
            {
                Edit(Value + Input.Typed[i]);
            }
        }

        // Checked after the keys are applied, so letters typed in the same frame as Enter are
        // kept. A press on the field itself leaves it hovered and keeps the focus.
        var pressedElsewhere = Input.WasPointerPressed && EventSystem.Current.Hovered != this;
        if (pressedElsewhere || !IsInteractable || Input.WasPressed(Key.Enter) || Input.WasPressed(Key.Escape))
        {
            GiveUpKeys();
        }
    }

    private void Edit(string text) => (Value, lastEdit) = (text, Time.RealNow);

    private void GiveUpKeys()
    {
        if (HasFocus)
        {
            Input.KeyboardCaptor = null;
        }
    }

    private void ShowPlaceholder() => placeholder?.Enabled = Value.Length == 0 && !HasFocus;
}
