namespace Zarvel.Game;

/// <summary>A visitor, who walks from the kerb to the forecourt, waits under a bubble, and walks back.</summary>
public sealed class NPCPerson
{
    public const string DanceClip = "dance";
    public const string SkipNightClip = "skipNight";
    public const string MoneyEffectPath = "Effect/Prefabs/common_money01.prefab";

    private const float WalkSeconds = 2;

    private readonly SceneObject _spawnPt;
    private readonly SceneObject _targetPt;
    private readonly Animator _animator;
    private Effect? _effect;

    /// <param name="root">The figure, under a node that also holds the two ends of its walk.</param>
    public NPCPerson(SceneObject root, uint eventId)
    {
        (Root, UId) = (root, eventId);
        _spawnPt = root.Parent!.Find("spawnPt")!;
        _targetPt = root.Parent.Find("targetPt")!;
        _animator = root.Find("model")!.GetInChildren<Animator>(includeInactive: true)!;
    }

    /// <summary>The id of the visitor's event.</summary>
    public uint UId { get; }
    public SceneObject Root { get; }
    public BubbleMsg? bubbleMsg { get; private set; }

    /// <summary>Has had an answer, or has run out of time.</summary>
    public bool IsLeaving { get; private set; }

    private bool IsNightGuard => UId == VisitorEvents.NightGuard;

    public void WalkIn()
    {
        // Lit as by day at any hour, so that they are noticed.
        var light = _animator.Owner.Get<LightReciver>();
        light?.IsLock = true;
        light?.ResetColor();
        Root.Position = _spawnPt.Position;
        Walk(_targetPt, Wait);
    }

    /// <summary>Stops where they are, and takes no more presses.</summary>
    public void Dismiss()
    {
        IsLeaving = true;
        Root.KillTweens();
        if (bubbleMsg != null)
            BubbleManager.Free(bubbleMsg);
        _effect?.Free();
        (bubbleMsg, _effect) = (null, null);
    }

    public void CastSpell()
    {
        _animator.Play(SkipNightClip);
        AudioT.PlayGeneralAudio(Sounds.SkipNight, AudioChannel.SceneEffect);
    }

    public void WalkOut(Action onGone) => Walk(_spawnPt, onGone);

    public void Release()
    {
        Dismiss();
        LoaderMgr.DestorySync(Root);
    }

    // In the street's own space, because the street moves along to whichever floor is shown.
    private void Walk(SceneObject to, Action onArrived)
    {
        _animator.Owner.Get<SpriteRenderer>()!.FlipX = to.Position.X > Root.Position.X;
        _animator.Play(IsNightGuard ? EPersonAni.securityWalk : EPersonAni.walk);
        Root.MoveLocalTo(to.LocalPosition, WalkSeconds).Eased(Ease.Linear).OnComplete(onArrived);
    }

    private void Wait()
    {
        _animator.Play(IsNightGuard ? EPersonAni.idle : DanceClip);
        CreateBubble();
        if (!IsNightGuard)
            NpcEventMgr.CreateEffect(MoneyEffectPath, endsByItself: false, KeepEffect);
    }

    private void CreateBubble()
    {
        bubbleMsg = BubbleManager.Alloc(Root);
        bubbleMsg?.SetClickEvent((_, _) => ControllerManager.OpenSystem(SystemEntry.NPCEvent, (int)UId));
        bubbleMsg?.ShowNpcBubble();
    }

    private void KeepEffect(Effect effect)
    {
        if (IsLeaving)
        {
            effect.Free();
            return;
        }

        _effect = effect;
        effect.Owner.SetParent(Root.Parent);
        effect.Owner.Position = Root.Position;
    }
}
