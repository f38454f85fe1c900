/*
 * Packs a curve key into eight numbers whose positions are the only link between WriteJson and
 * ReadJson, so a change of order must be made in both.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zarvel.Framework;

/// <summary>Curve keys as [value, inTangent, inWeight, outTangent, outWeight, tangentMode, time, weightedMode].</summary>
public sealed class KeyframeConverter : JsonConverter<CurveKey>
{
    public override void WriteJson(JsonWriter writer, CurveKey key, JsonSerializer serializer) =>
        new JArray(
            key.Value,
            key.InTangent,
            key.InWeight,
            key.OutTangent,
            key.OutWeight,
            key.TangentMode,
            key.Time,
            key.WeightedMode
        ).WriteTo(writer);

    public override CurveKey ReadJson(
        JsonReader reader,
        Type objectType,
        CurveKey existingValue,
        bool hasExistingValue,
        JsonSerializer serializer
    )
    {
        // Null gives a key with every field at its default.
        if (reader.TokenType == JsonToken.Null)
            return default;

        // Fewer than eight numbers throw and extra ones are ignored. Time sits at index 6, not
        // first, hence the named arguments below.
        var n = reader.ReadNumbers(8);
        return new CurveKey(time: n[6], value: n[0], inTangent: n[1], outTangent: n[3])
        {
            InWeight = n[2],
            OutWeight = n[4],
            TangentMode = (int)n[5],
            WeightedMode = (int)n[7],
        };
    }
}
