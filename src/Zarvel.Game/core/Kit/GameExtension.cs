namespace Zarvel.Game;

/// <summary>Small helpers for scene objects.</summary>
public static class GameExtension
{
    private const float NearlyOver = 0.99f;

    /// <summary>Scrolls a tiled background one step sideways.</summary>
    public static void BgImageUpdate(this RawImage image, float speed) =>
        image.UvRect = image.UvRect with { X = image.UvRect.X - speed };

    /// <summary>How far the named state has played, or 0 when it is not playing. At its end the callback runs.</summary>
    public static float CheckAniOver(this Animator? animator, string? name, Action? callback)
    {
        if (animator == null || string.IsNullOrEmpty(name) || animator.StateName != name)
            return 0;
        var time = animator.NormalizedTime;
        if (time >= NearlyOver)
            callback?.Invoke();
        return time;
    }

    public static void SetTransform(this SceneObject t, SceneObject parent, float scale)
    {
        t.SetParent(parent, keepWorld: true);
        t.LocalScale = new Vector3(scale);
    }

    public static void SetTransform(this SceneObject t, SceneObject parent, bool isZero)
    {
        t.SetTransform(parent, scale: 1);
        if (isZero)
            t.LocalPosition = Vector3.Zero;
    }
}
