namespace Zarvel.Game;

/// <summary>Sets a scene's sun for a day value, which runs from 0 at night to 1 by day.</summary>
public sealed class LightColorControl : Component
{
    public Light? mainLight;

    /// <summary>The colour of the sun and the tint of all that is outdoors: moonlight, dusk, noon.</summary>
    public Gradient mainLightChange = Gradient.Of(new(0.40f, 0.45f, 0.72f), new(0.92f, 0.70f, 0.68f), Color.White);

    /// <summary>Its alpha scales the intensity and the shadows.</summary>
    public Gradient strong = Gradient.Of(Color.White.WithAlpha(0.4f), Color.White);

    /// <summary>The intensity at night. It makes up for the dark moonlight, so that rooms stay lit.</summary>
    public float min_intensity = 2.4f;
    public float max_intenxity = 1;
    public float maxShadowStrength = 0.5f;

    /// <summary>The last day value applied.</summary>
    public float time;

    public void setMainLight(float progress)
    {
        if (mainLight == null)
            return;
        time = progress;
        mainLight.Color = mainLightChange.At(progress);
        setLightIntensity(progress);
    }

    public void setLightIntensity(float progress) =>
        mainLight?.Intensity = float.Lerp(min_intensity, max_intenxity, strong.At(progress).A);

    public void setMainLightShadow(float value) => mainLight?.ShadowStrength = strong.At(value).A * maxShadowStrength;
}
