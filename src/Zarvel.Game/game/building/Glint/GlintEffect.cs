namespace Zarvel.Game;

/// <summary>Makes everything below its object glow in a pulse.</summary>
public sealed class GlintEffect : Component
{
    private const float MinRate = 0.2f;
    private const float MaxRate = 30;

    /// <summary>Only its hue and saturation count.</summary>
    public Color color = Color.White;
    public float minBrightness = 0.01f;
    public float maxBrightness = 0.5f;

    /// <summary>Rises or falls a second.</summary>
    public float rate = 1;
    public bool _autoStart;

    private Material[] _materials = [];
    private Routine? _glinting;

    public bool IsGlinting => _glinting is { IsDone: false };

    /// <param name="reGetMat">The renderers or their materials have changed since the last pulse.</param>
    public void StartGlinting(bool reGetMat)
    {
        if (reGetMat)
            _materials = [];
        SwitchGlow(true);
        _glinting = GlobalAdaptor.Instance.StartRoutine(Pulse());
    }

    public void StopGlinting()
    {
        SwitchGlow(false);
        SetBrightness(0);
    }

    /// <summary>Gathers the materials, unless that has been done.</summary>
    public void ResetMaterials()
    {
        if (_materials.Length == 0)
            _materials = [.. Owner.GetAllInChildren<Renderer>(includeInactive: true).Select(one => one.OwnMaterial)];
    }

    /// <summary>For whoever authors a glint: resets the settings that are out of range, with an error for each.</summary>
    public void CheckSettings()
    {
        if (Complain(minBrightness is < 0 or > 1, "最低亮度超出取值范围[0, 1]，已重置为0。"))
            minBrightness = 0;
        if (Complain(maxBrightness is < 0 or > 1, "最高亮度超出取值范围[0, 1]，已重置为1。"))
            maxBrightness = 1;
        if (
            Complain(
                maxBrightness <= minBrightness,
                "最低亮度[MinBrightness]必须低于最高亮度[MaxBrightness]，已分别重置为0/1！"
            )
        )
            (minBrightness, maxBrightness) = (0, 1);
        if (Complain(rate is < MinRate or > MaxRate, "闪烁频率超出取值范围[0.2, 30.0]，已重置为1.0。"))
            rate = 1;

        static bool Complain(bool isWrong, string message)
        {
            if (isWrong)
                Log.Error(message);
            return isWrong;
        }
    }

    protected override void OnStarted()
    {
        ResetMaterials();
        if (_autoStart)
            StartGlinting(reGetMat: false);
    }

    // The pulse runs on the app-wide adaptor, which would keep it going for ever.
    protected override void OnDestroyed() => _glinting?.Stop();

    private void SwitchGlow(bool on)
    {
        ResetMaterials();
        foreach (var material in _materials)
            material.SetKeyword(Material.GlowKeyword, on);
        _glinting?.Stop();
        _glinting = null;
    }

    private IEnumerator<Wait> Pulse()
    {
        var brightness = minBrightness;
        var rising = true;
        while (true)
        {
            var step = (maxBrightness - minBrightness) * Clock.Delta * rate;
            brightness += rising ? step : -step;
            rising = rising ? brightness <= maxBrightness : brightness <= minBrightness;
            brightness = Math.Clamp(brightness, minBrightness, maxBrightness);
            SetBrightness(brightness);
            yield return Wait.Frame;
        }
    }

    private void SetBrightness(float brightness)
    {
        // Scaling all channels alike keeps hue and saturation; black has neither, and glows grey.
        var strongest = MathF.Max(color.R, MathF.Max(color.G, color.B));
        var glow = (strongest > 0 ? color.ToVector().AsVector3() / strongest : Vector3.One) * brightness;
        foreach (var material in _materials)
            material.SetColor(Material.Glow, new Color(glow.X, glow.Y, glow.Z));
    }
}
