namespace Zarvel.Game;

/// <summary>A toast on the screen: it slides in, holds, then rises and fades.</summary>
public class TipItem
{
    private const float moveY = 200;
    private const float StackGap = 10;

    // Opacity moves by the frame, in steps sized for this rate.
    private const float StepsPerSecond = 30;
    private const float nrate = 1 / (GameKits.ToShow * StepsPerSecond);

    private float time;
    private float rate;

    public enum State
    {
        ToShow,
        Sustain,
        ToHide,
        Hide,
    }

    public SceneObject Root { get; protected set; } = null!;
    public LanguageText Content { get; protected set; } = null!;
    public CanvasGroup Group { get; private set; } = null!;
    public State state { get; private set; }

    /// <summary>It is finished, and goes back to its pool in the next frame.</summary>
    public bool NeedHide { get; protected set; }

    public void Init(SceneObject root, TipParam param)
    {
        Root = root;
        Group = root.GetOrAdd<CanvasGroup>();
        Content = root.FindByType<LanguageText>("content")!;
        SetAlpha(param.Alpha);
        SetContent(param.Content);
        time = GameKits.ToShow;
        rate = Math.Max(0, 1 - param.Alpha) * nrate;
        MoveTo(0);
    }

    public void SetAlpha(float alpha) => Group.Alpha = Math.Clamp(alpha, 0, 1);

    public void SetContent(string text) => Content.Text = text;

    public virtual void Update()
    {
        if (!NeedHide)
            StateUpdate();
    }

    /// <summary>Makes room for a newer toast.</summary>
    public void Enforce2Move()
    {
        if (state == State.Sustain)
            MoveTo(Root.LocalPosition.Y + Root.Rect.Size.Y + StackGap);
    }

    /// <summary>Fades where it is, for what is left of its hold.</summary>
    public virtual void Enforce2Hide()
    {
        if (state == State.Sustain)
            state = State.ToHide;
    }

    private void StateUpdate()
    {
        time -= Clock.Delta;
        if (state != State.Sustain)
            SetAlpha(Group.Alpha + (state == State.ToShow ? rate : -nrate));
        if (time <= 0)
            NextPhase();
    }

    private void NextPhase()
    {
        switch (state)
        {
            case State.ToShow:
                (state, time) = (State.Sustain, GameKits.Sustain);
                break;
            case State.Sustain:
                (state, time) = (State.ToHide, GameKits.ToShow);
                MoveTo(Root.LocalPosition.Y + moveY);
                break;
            case State.ToHide:
                Root.KillTweens();
                (state, NeedHide) = (State.Hide, true);
                break;
        }
    }

    private void MoveTo(float y)
    {
        Root.KillTweens();
        Root.MoveLocalYTo(y, GameKits.ToShow);
    }
}
