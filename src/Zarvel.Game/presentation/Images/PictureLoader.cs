/*
 * Fetches a picture through UiAssets and passes the answer to Arrive, which releases the old
 * picture, shows the new one and records its path. A Load called during another waits in a
 * routine, then starts over. A non-null Path stands for one held asset reference, which Release
 * gives back.
 */
namespace Zarvel.Framework;

/// <summary>Loads pictures by path into one graphic, one load at a time, and holds the reference of the one shown.</summary>
internal sealed class PictureLoader<TPicture>(Graphic graphic, Func<TPicture?> shown, Action<TPicture?> show)
    where TPicture : EngineObject
{
    private static readonly Color FailedTint = new(1, 0, 1, 1);

    // The graphic's own colour, put aside while it is transparent for a load or tinted for a failure.
    private Color? _ownColor;

    /// <summary>The path of the picture shown; null for a picture set directly.</summary>
    public string? Path { get; private set; }
    public bool IsLoading { get; private set; }

    public void Load(string assetPath, Action<LocalCode>? callBack)
    {
        if (IsLoading)
        {
            RoutineHost.Instance.StartRoutine(LoadNext(assetPath, callBack));
            return;
        }
        if (assetPath == Path)
        {
            callBack?.Invoke(LocalCode.SUCCESS);
            return;
        }

        // After a failed load the current colour is the tint, so a colour already put aside must
        // not be overwritten.
        _ownColor ??= graphic.Color;
        if (shown() == null)
            graphic.Color = default;
        IsLoading = true;
        UiAssets.Load(
            assetPath,
            resident: true,
            (code, asset) =>
            {
                code = Arrive(assetPath, code, asset);
                // Cleared before the callback, so that a Load made inside it starts at once.
                IsLoading = false;
                callBack?.Invoke(code);
            }
        );
    }

    public void Set(TPicture? picture)
    {
        if (picture == shown())
            return;
        Release();
        show(picture);
    }

    public void Release()
    {
        if (Path != null)
            LoaderMgr.ReleaseAsset(Path);
        else if (shown() is RenderTexture drawn)
            drawn.Release();
        // Without this, a second call would give the same reference back twice.
        Path = null;
    }

    private IEnumerator<Wait> LoadNext(string assetPath, Action<LocalCode>? callBack)
    {
        // Checked again each frame, because another waiting call may have started its load first.
        while (IsLoading)
            yield return Wait.Frame;
        if (graphic.IsDestroyed)
            callBack?.Invoke(LocalCode.CANCELED);
        else
            Load(assetPath, callBack);
    }

    private LocalCode Arrive(string assetPath, LocalCode code, EngineObject? asset)
    {
        var picture = code == LocalCode.SUCCESS ? asset as TPicture : null;
        if (picture == null || graphic.IsDestroyed)
            UiAssets.Discard(assetPath, code);
        if (graphic.IsDestroyed)
            return LocalCode.CANCELED;

        Release();
        show(picture);
        if (picture == null)
        {
            // Success with no asset, or one of another type, becomes a cast error. Path stays
            // null, so loading the same path again makes a new attempt.
            code = code == LocalCode.SUCCESS ? LocalCode.OBJECT_CAST_ERR : code;
            ULogger.Error(0, "Load UI Texture[{0}] failed:{1}", assetPath, code);
            graphic.Color = FailedTint;
            return code;
        }

        Path = assetPath;
        graphic.Color = _ownColor ?? graphic.Color;
        _ownColor = null;
        return code;
    }
}
