using Spirehop.Engine.Tweening;
using Spirehop.Engine.UI;

namespace HoxExtension.Tutorials;

/// <summary>A bubble that types lines one after another. Its object stays inactive between conversations.</summary>
public sealed class Speech : Component
{
    [Authored] private Button mainButton;
    [Authored] private Text speechText;
    [Authored] private float timeDoText;
    [Authored] private float maxTimeWait = 1f;
    [Authored] private bool isTutoring;

    private List<string> conversationContents = [];
    private int conversationIndex;
    private Action? onFinishConversation;
    private Tween? textingTween;
    private bool isTexting;
    private float timeFinish;

    private string Line => conversationContents[conversationIndex].Replace('_', '\n');

    /// <summary>An underscore in a line breaks it. Tags such as &lt;b&gt; and &lt;color=#…&gt; style it.</summary>
    public void StartConversation(List<string> contents, Action? finish = null)
    {
        (conversationContents, onFinishConversation, conversationIndex) = (contents, finish, -1);
        SceneObject.SetActive(true);
        NextSpeech();
    }

    public void NextSpeech()
    {
        conversationIndex++;
        if (conversationIndex >= conversationContents.Count)
        {
            FinishConversation();
            return;
        }

        isTexting = true;
        textingTween?.Kill();
        speechText.RichText = true;
        speechText.Value = "";
        textingTween = speechText.TweenTyping(Line, timeDoText * Line.Length).OnComplete(EndTyping);
    }

    /// <summary>Shows the rest of the line at once, or goes on to the next.</summary>
    public void OnClick()
    {
        if (isTexting)
        {
            textingTween?.Kill();
            speechText.Value = Line;
            EndTyping();
        }
        else
        {
            NextSpeech();
        }
    }

    public void FinishConversation()
    {
        onFinishConversation?.Invoke();
        SceneObject.SetActive(false);
    }

    protected override void Start() => mainButton.Clicked += OnClick;

    protected override void Update()
    {
        if (!isTexting && Time.Now > timeFinish + maxTimeWait)
        {
            NextSpeech();
        }
    }

    private void EndTyping() => (isTexting, timeFinish) = (false, Time.Now);
}
