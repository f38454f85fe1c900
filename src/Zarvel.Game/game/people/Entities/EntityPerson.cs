/*
 * Finds the figure's parts under the scene object when the entity is initialised, and steers them
 * for its states: clips, flip, layer, light and bubble. Two broadcast events come back in: one
 * from clips, which goes on to the current state, and one from light triggers. Parts that a
 * template lacks stay null, and the methods here then skip them. OnRelease undoes both
 * registrations and hands back the bubble.
 */
namespace Zarvel.Game;

/// <summary>An entity with an animated figure and a bubble over its head.</summary>
public abstract partial class EntityPerson : EntityBase
{
    private Animator? _animator;
    private SpriteRenderer? _spriteRenderer;
    private string _curAni = "";

    public BubbleMsg? bubbleMsg { get; private set; }
    public VisibleCtrl? visibleCtrl { get; private set; }
    public LightReciver? lightReciver { get; private set; }

    protected Label? tmpHistory { get; private set; }

    protected static GamePlayer Player => GamePlayer.MainPlayer;

    /// <summary>Starts a clip, unless it is the one that was started last.</summary>
    public void PlayAni(string type)
    {
        // Asking for the same clip every frame does not throw it back to its start. A clip that
        // has run out still counts as the last one, so replaying it takes RestartAni.
        if (type != _curAni)
            RestartAni(type);
    }

    /// <summary>Starts a clip from its beginning, whatever was playing.</summary>
    public void RestartAni(string type)
    {
        _curAni = type;
        _animator?.Play(type);
    }

    public void SetSpriteFlip(bool isRight) => _spriteRenderer?.FlipX = isRight;

    public bool GetSpriteFlip() => _spriteRenderer?.FlipX ?? false;

    public void Face(Vector3 point) => SetSpriteFlip(point.X > Root.Position.X);

    public void SetSpriteLayer(int value) => _spriteRenderer?.SortOrder = value;

    /// <summary>With true, the figure is lit as indoors whatever the hour.</summary>
    public void SetLightState(bool ignore)
    {
        // False changes nothing: in this class the lock comes off in OnLightTriggerEvent.
        if (!ignore || lightReciver == null)
            return;
        lightReciver.IsLock = true;
        lightReciver.ResetColor();
    }

    public void FreeBubble()
    {
        if (bubbleMsg != null)
            BubbleManager.Free(bubbleMsg);
        // Cleared so that a second call does not free the same bubble again.
        bubbleMsg = null;
    }

    public override void OnRelease()
    {
        base.OnRelease();
        EventEmitter.Unregister<PatchAnimationEvent>(AnimationEvent);
        EventEmitter.Unregister<LightTriggerEvent>(OnLightTriggerEvent);
        FreeBubble();
    }

    protected override void OnInit()
    {
        _animator = Root.Find("model")?.GetInChildren<Animator>(includeInactive: true);
        _spriteRenderer = _animator?.Owner.Get<SpriteRenderer>();
        if (Root.Find("Person_Node/Canvas") is { } canvas)
            bubbleMsg = BubbleManager.Alloc(Root, canvas);
        bubbleMsg?.IsNeedUpdatePos = false;
        visibleCtrl = Root.Find("Visible")?.Get<VisibleCtrl>();
        lightReciver = Root.Find("model/GameObject")?.Get<LightReciver>();
        tmpHistory = Root.Find("Person_Node/Canvas/TmpHistory")?.Get<Label>();
        EventEmitter.Register<PatchAnimationEvent>(AnimationEvent);
        EventEmitter.Register<LightTriggerEvent>(OnLightTriggerEvent);
    }

    private void AnimationEvent(PatchAnimationEvent e)
    {
        // The event reaches each registered person, so the id of the animator's object, which lies
        // below the root, decides whose state gets it.
        if (e.hashCode == _animator?.Owner.Id)
            NotifyEvent(e.eventName, e.hashCode);
    }

    private void OnLightTriggerEvent(LightTriggerEvent e)
    {
        if (e.hashCode != Root.Id || lightReciver == null)
            return;
        if (e.triggerType == LightTrigger.Indoors)
        {
            SetLightState(ignore: true);
        }
        else if (e.triggerType == LightTrigger.Outdoors && !GameTimeManager.IsDay())
        {
            // By day an outdoor trigger does not get here, and leaves lock and colour as they are.
            lightReciver.IsLock = false;
            lightReciver.SetColor(LightManager.CurrentColor);
        }
    }
}
