using Newtonsoft.Json;

namespace Zarvel.Framework;

/// <summary>The process-wide JSON settings, which give the engine's value types their compact array forms.</summary>
public static class JsonDefaults
{
    private static readonly JsonConverter[] Converters =
    [
        new VectorConverter(),
        new HashSetConverter(),
        new Matrix4x4Converter(),
        new QuaternionConverter(),
        new ColorConverter(),
        new RectConverter(),
        new AnimationCurveConverter(),
        new KeyframeConverter(),
    ];

    /// <summary>Adds the framework's converters to whatever default settings were installed before.</summary>
    public static void Install()
    {
        var earlier = JsonConvert.DefaultSettings;
        JsonConvert.DefaultSettings = () =>
        {
            var settings = earlier?.Invoke() ?? new JsonSerializerSettings();
            foreach (var converter in Converters)
                settings.Converters.Add(converter);
            return settings;
        };
    }
}
