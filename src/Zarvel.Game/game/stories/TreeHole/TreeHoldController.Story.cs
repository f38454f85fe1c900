/*
 * Plays one story from request to outcome. OpenStory stores the request and opens the view,
 * BeginStory hooks up the shared dialogue handlers and loads the tree, and Play runs it. The
 * runner then calls OnLine and OnChoice until the finished handler shows the close button. A tap
 * on that leads to FinishStory, which applies the effect of the last choice and reports the
 * teller's hash code. The fields hold one story at a time, and CloseStory undoes the set-up.
 */
using System.Globalization;

namespace Zarvel.Game;

// The story screen. Lines follow each other without waiting; only a choice holds the story up.
public sealed partial class TreeHoldController
{
    private const float ChoosingHeight = 645;
    private const float FinishedHeight = 575;
    private const float ChoiceSeconds = 0.3f;
    private const float PauseBeforeTyping = 0.5f;

    private tTreeholeCondition _story = null!;
    private int _tellerHash;
    private tTreeholeEvent? _effect;
    private string _path = "";
    private Routine? _typewriter;

    /// <summary>
    /// About 100 letters a second for the default language value and about 29 for the others.
    /// </summary>
    private static float SecondsPerLetter => DebugSetting.Instance.UseLanguage == default ? 0.01f : 0.035f;

    private UITreeChatView Chat => _chat.View!;

    public static string PathOf(string dtAsset) => $"UI/Dialogs/TreeHole/{dtAsset}.asset";

    /// <summary>
    /// Reveals the text by elapsed time: 20 letters at 0.035 seconds each take about 0.7 seconds
    /// after the half-second pause, whatever the frame rate. An empty text ends at once.
    /// </summary>
    private static IEnumerator<Wait> PlayTypewriter(Label label, string text)
    {
        (label.Text, label.VisibleCharacters) = (text, 0);
        // Counted from the clock, because a letter can take less than a frame.
        var start = Clock.Seconds + PauseBeforeTyping;
        while (label.VisibleCharacters < text.Length)
        {
            yield return Wait.Frame;
            label.VisibleCharacters = Math.Min(text.Length, Cadence.BeatsBy(Clock.Seconds - start, SecondsPerLetter));
        }
    }

    private void OpenStory(DisplayTreeChatEvent request)
    {
        if (Table<tTreeholeCondition>.FindItemByID(request.conditionId) is not { } story)
            return;
        (_story, _tellerHash, _effect) = (story, request.hashCode, null);
        // The fields are set before this, because BeginStory reads _story. Clearing _effect there
        // keeps an earlier story's choice from being applied to this one.
        _chat.Open(BeginStory);
    }

    private void BeginStory(UITreeChatView view)
    {
        var handlers = Dialogues.Handlers;
        (handlers.Line, handlers.Choice, handlers.Finished) = (OnLine, OnChoice, _ => ShowControls(isFinished: true));
        view.TmpTitle.Text = LanguageUtility.ToWords(_story.title);
        view.TmpMsg.Text = "";
        if (_story.characterIcon != "")
            view.ImgIcon.Sprite = view.GetSprite(_story.characterIcon);
        ShowControls(isFinished: false);
        _path = PathOf(_story.dtAsset);
        UiAssets.Load(_path, resident: false, (_, asset) => Play(asset as DialogueTree));
    }

    private void Play(DialogueTree? tree)
    {
        // Loading can end after the player has left, and a closed screen must not start a story.
        if (!_chat.IsOpen)
            return;
        Chat.Runner.Tree = tree?.Copy();
        Chat.Runner.Begin();
        // A story that failed to load still needs its way out.
        if (tree == null)
            ShowControls(isFinished: true);
    }

    private void ShowControls(bool isFinished)
    {
        // Hides all the answers in both cases; OnChoice calls this first and then Offer brings
        // back the ones it needs.
        foreach (var answer in Chat.Answers)
            answer.Owner.Active = false;
        Chat.BtnClose.Owner.Active = isFinished;
        Chat.RTBg.SizeDelta = Chat.RTBg.SizeDelta with { Y = isFinished ? FinishedHeight : ChoosingHeight };
    }

    private void OnLine(LineRequest request)
    {
        if (request.Statement is DialogStatement_Talk { textID: not 0 and var text })
        {
            // Two typewriters would write to the same label in turn, so the old one stops first.
            _typewriter?.Stop();
            _typewriter = RoutineHost.Instance.StartRoutine(PlayTypewriter(Chat.TmpMsg, LanguageUtility.ToWords(text)));
        }
        // Also reached by lines without text, which would otherwise hold the story up.
        request.Continue();
    }

    private void OnChoice(ChoiceRequest request)
    {
        ShowControls(isFinished: false);
        // Pairs buttons with options until either runs out, so a spare button stays hidden.
        foreach (var (answer, (statement, index)) in Chat.Answers.Zip(request.Options))
        {
            // The option's meta text holds the id of its effect; text that is no number means an
            // answer without one.
            var effect = uint.TryParse(statement.Meta, CultureInfo.InvariantCulture, out var id)
                ? Table<tTreeholeEvent>.FindItemByID(id)
                : null;
            var words = LanguageUtility.ToWords(((DialogStatement_Talk)statement).textID);
            answer.Offer(words, effect, Chat, () => Choose(effect, () => request.Select(index)));
        }
    }

    private void Choose(tTreeholeEvent? effect, Action goOn)
    {
        // Each choice overwrites the last, even with null, so only the final choice of a story
        // takes effect.
        _effect = effect;
        // Stops a second tap from choosing again during the delay, in which the chosen colour can
        // be seen.
        foreach (var answer in Chat.Answers)
            answer.Button.Enabled = false;
        TimerMgr.StartTimeTick(ChoiceSeconds, _ => goOn());
    }

    private void FinishStory()
    {
        // A second tap finds the view closed and ends here, so the effect and the event happen
        // once.
        if (!CloseStory())
            return;
        // Applied before the event goes out, since AddEndInfo and AddTreeHoleDecoration change the
        // data but leave the saving to a later step.
        if (_effect != null)
            Apply(_effect);
        _effect = null;
        EventEmitter.Emit(new TreeChatFinishEvent { hashCode = _tellerHash });
    }

    private void Apply(tTreeholeEvent effect)
    {
        switch ((StoryEffect)effect.eventType)
        {
            case StoryEffect.Ending:
                // The ending ripens endingTime seconds from now: with 600, ten minutes after the
                // story is closed.
                Model.AddEndInfo((uint)effect.object3, DateTimeExtensions.NowSeconds() + _story.endingTime);
                EventEmitter.Emit(new TreeHoleEndAddEvent());
                break;
            case StoryEffect.Decoration:
                Model.AddTreeHoleDecoration(effect.object2);
                break;
            case StoryEffect.Payment:
                // Abs comes before the cast, as a negative amount would wrap to a huge uint; -500
                // is passed as 500.
                BagController.TryPurchase(
                    EPurchaseWay.TreeHole,
                    (uint)effect.object1[0],
                    (uint)Math.Abs(effect.object1[1])
                );
                break;
        }
    }

    private bool CloseStory()
    {
        // OnExited calls this even with no story open; then nothing was set up and nothing is
        // undone.
        if (!_chat.Close())
            return false;
        Dialogues.Handlers.Clear();
        _typewriter?.Stop();
        // The runner lets go of its copy before the asset behind it is released.
        Chat.Runner.Tree = null;
        LoaderMgr.ReleaseAsset(_path);
        _path = "";
        return true;
    }
}
