/*
 * Creates a step's hint effects, keeps them in position and loops one of them as a drag
 * demonstration. Create asks for the effects, and OnEffectCreated stores each under its index as
 * it arrives. PlayDragHint starts the loop: the StartFinish clip event sets off the move to the
 * target, the end of the move plays the End state, and EndFinish calls PlayDragHint again. Free is
 * final, since _isFreed is not reset.
 */
namespace Zarvel.Game;

/// <summary>The hands and other effects of one use of a step. One of them may act out a drag, over and over.</summary>
public sealed class GuideHints(tGuideLogic step, SceneObject effectRoot, SceneObject hitArea)
{
    public const string StartState = "Start";
    public const string EndState = "End";
    public const string StartFinish = "StartFinish";
    public const string EndFinish = "EndFinish";

    private const uint InWorld = 0;
    private const uint InEffectRoot = 1;
    private const uint InHitArea = 2;

    /// <summary>
    /// A slot is null until its effect has been created. Its index also picks the entries of
    /// effectPosType and effectPosArray, which must be long enough.
    /// </summary>
    private readonly Effect?[] _effects = new Effect?[step.effectIdArray.Length];
    /// <summary>
    /// True from the start of the move until the hint is replayed or stopped; meanwhile Place
    /// leaves the drag effect to its tween.
    /// </summary>
    private bool _isDragUnderWay;
    private bool _isFreed;

    /// <summary>
    /// Null when the index lies outside the array or the effect has not arrived yet, and then the
    /// calls on it do nothing.
    /// </summary>
    private Effect? DragEffectTips => _effects.ElementAtOrDefault(step.uiDragEffectIndex);

    public void Create()
    {
        foreach (var (index, id) in step.effectIdArray.Index())
            EffectManager.CreateEffect(
                Table<tEffectRes>.Get(id).path,
                Layers.UI,
                LoaderMgr.Priority.UI,
                cache: false,
                autoFree: false,
                doFilter: false,
                autoStop: false,
                effect => OnEffectCreated(index, effect)
            );
    }

    /// <summary>Puts the effects in their places, which move with the hit area.</summary>
    public void Place()
    {
        for (var i = 0; i < _effects.Length; i++)
        {
            if (i != step.uiDragEffectIndex || !_isDragUnderWay)
                _effects[i]?.Owner.LocalPosition = GetEffectLocalPos(step.effectPosType[i], step.effectPosArray[i]);
        }
    }

    public void StopDragHint()
    {
        DragEffectTips?.Stop();
        // The tween must be gone before Place resets the position, or it would go on moving the
        // effect.
        DragEffectTips?.Owner.KillTweens();
        _isDragUnderWay = false;
        Place();
    }

    public void PlayDragHint()
    {
        // Cleared before Place, which would otherwise leave the hint at the end of its drag.
        _isDragUnderWay = false;
        Place();
        DragEffectTips?.Play();
        DragEffectTips?.PlayAnimation(StartState);
    }

    public void Free()
    {
        _isFreed = true;
        DragEffectTips?.Owner.KillTweens();
        foreach (var effect in _effects)
            effect?.Free();
    }

    private void OnEffectCreated(int index, Effect effect)
    {
        // Free cannot reach an effect that arrives after it, so such an effect is released here.
        if (_isFreed)
        {
            effect.Free();
            return;
        }
        _effects[index] = effect;
        effect.Canvas = UIManager.GetUILayerParent(eUILayerType.Guide).Get<Canvas>();
        effect.Owner.SetParent(effectRoot);
        effect.Owner.LocalScale = Vector3.One;
        if (index == step.uiDragEffectIndex)
            effect.onAnimationEvent += (_, moment) => OnAnimationEvent(effect, moment);
        Place();
    }

    private void OnAnimationEvent(Effect hint, ClipEvent moment)
    {
        if (moment.Method == EndFinish)
            PlayDragHint();
        if (moment.Method != StartFinish)
            return;
        _isDragUnderWay = true;
        // The target is worked out once, so a hit area that moves during the drag is not followed.
        hint.Owner.MoveLocalTo(GetEffectLocalPos(step.uiDragTargetPosType, step.uiDragTargetPoint), step.uiDragDuration)
            .OnComplete(() => hint.PlayAnimation(EndState));
    }

    /// <summary>
    /// Turns a table point into a position local to effectRoot. With an unscaled, unrotated hit
    /// area 100 to the right of the root, the point (10, 0) gives x 110 for InHitArea and 10 for
    /// InEffectRoot.
    /// </summary>
    private Vector3 GetEffectLocalPos(uint type, Vector2 point) =>
        type switch
        {
            InWorld => effectRoot.ToLocal(new Vector3(point, 0)),
            InEffectRoot => new Vector3(point, 0),
            InHitArea => effectRoot.ToLocal(hitArea.ToWorld(new Vector3(point, 0))),
            _ => new Vector3(point.AdjustScreenPos(), 0),
        };
}
