/*
 * Stores a curve as one flat array, handing each key to KeyframeConverter as separate JSON text.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zarvel.Framework;

/// <summary>Curves as [preWrap, postWrap, key count, keys...], each key a string that holds its own JSON text.</summary>
public sealed class AnimationCurveConverter : JsonConverter<Curve>
{
    private const int FirstKey = 3;

    private static readonly KeyframeConverter KeyConverter = new();

    public override void WriteJson(JsonWriter writer, Curve? curve, JsonSerializer serializer)
    {
        if (curve is null)
        {
            writer.WriteNull();
            return;
        }
        var keys = curve.Keys.Select(key => JsonConvert.SerializeObject(key, Formatting.Indented, KeyConverter));
        // JArray flattens the nested sequence, so a curve with two keys gives five elements: both
        // wraps, the count 2 and two strings.
        new JArray((int)curve.PreWrap, (int)curve.PostWrap, curve.Keys.Length, keys).WriteTo(writer);
    }

    public override Curve ReadJson(
        JsonReader reader,
        Type objectType,
        Curve? existingValue,
        bool hasExistingValue,
        JsonSerializer serializer
    )
    {
        // A null curve is written as null but comes back as an empty curve.
        if (reader.TokenType == JsonToken.Null)
            return [];

        var array = JArray.Load(reader);
        // The stored count decides how many keys are read: 2 takes elements 3 and 4, ignores later
        // ones, and throws if either is missing.
        var keyTexts = Enumerable.Range(FirstKey, (int)array[2]).Select(i => array[i].ToString());
        return new Curve
        {
            PreWrap = (CurveWrap)(int)array[0],
            PostWrap = (CurveWrap)(int)array[1],
            Keys = [.. keyTexts.Select(text => JsonConvert.DeserializeObject<CurveKey>(text, KeyConverter))],
        };
    }
}
