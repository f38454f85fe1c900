namespace Zarvel.LocalSdk;

/// <summary>A screen of the SDK's own, above all of the game's. It runs in real time and ends with a yes or a no.</summary>
public abstract class SdkScreen : Component
{
    private const float EntranceSeconds = 0.2f;
    private const float EntranceScale = 0.85f;

    private Action<bool>? _onEnded;

    /// <summary>All that stands on the dimmed background.</summary>
    public SceneObject Panel = null!;

    /// <summary>The button that gives that answer.</summary>
    public SdkButton ButtonFor(bool answer) =>
        Owner.GetAllInChildren<SdkButton>().Single(button => button.Answer == answer);

    protected static T Open<T>(string resourcePath, Action<bool> onEnded)
        where T : SdkScreen
    {
        var template =
            BuiltIn.Load<SceneObject>(resourcePath)
            ?? throw new FileNotFoundException($"The package lacks {resourcePath}.");
        var screen = template.Clone().Get<T>()!;
        screen._onEnded = onEnded;
        screen.Panel.LocalScale = new Vector3(EntranceScale);
        screen.Panel.ScaleTo(1, EntranceSeconds).Eased(Ease.OutBack).InRealTime();
        return screen;
    }

    protected internal void End(bool answer)
    {
        var onEnded = _onEnded;
        _onEnded = null;
        Owner.Active = false;
        Owner.Destroy();
        onEnded?.Invoke(answer);
    }
}
