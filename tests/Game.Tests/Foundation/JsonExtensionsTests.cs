/*
 * Pins down the text forms of engine values and a sample record in JSON, BSON and protobuf. The
 * JSON test calls JsonDefaults.Install before any conversion; RoundTrip then compares both the
 * exact text and the value read back. The protobuf test needs no such set-up and compares the
 * bytes themselves.
 */
using Newtonsoft.Json;
using ProtoBuf;

namespace Zarvel.Tests;

public class JsonExtensionsTests
{
    [Fact]
    public void EngineValuesTakeTheirArrayForms() =>
        Fresh.Run(() =>
        {
            JsonDefaults.Install();

            RoundTrip(new Vector3(1, 2.5f, 3), "[1.0,2.5,3.0]");
            // W is written first: it is the identity's one non-zero part, and the 1.0 leads the
            // array.
            RoundTrip(Quaternion.Identity, "[1.0,0.0,0.0,0.0]");
            RoundTrip(new Rect(1, 2, 3, 4), "[1.0,2.0,3.0,4.0]");
            RoundTrip(new ByteColor(255, 128, 0), "[255,128,0,255]");
            // Cells go out row by row, so M12 lands second: 2 + 14 = 16 numbers.
            RoundTrip(new Matrix4x4 { M12 = 7 }, "[0.0,7.0" + string.Concat(Enumerable.Repeat(",0.0", 14)) + "]");
            // A colour may leave out its alpha, which becomes 1; a vector short of a number
            // throws, as below.
            Assert.Equal(new Color(1, 0.5f, 0, 1), "[1, 0.5, 0]".ToObject<Color>());
            Assert.Equal([new(1, 2), Vector2.Zero], """[{"x": 1, "y": 2}, null]""".ToObject<Vector2[]>());
            Assert.Throws<JsonSerializationException>(() => "[1, 2]".ToObject<Vector3>());

            Curve curve = [new CurveKey(0.5f, 2, 3, 4) { InWeight = 5, TangentMode = 6 }];
            Assert.Equal(curve.Keys, curve.ToJson().ToObject<Curve>().Keys);

            // JSON replaces what the constructor put in a set; BSON adds to it.
            Assert.Equal([2], """{"Ids": [2]}""".ToObject<Sample>().Ids);
            var bson = new Sample { Spot = new(3, 4), Ids = [2] }.ToBson();
            var sample = Assert.IsType<Sample>(bson.ToObject(typeof(Sample)));
            Assert.Equal(new Vector2(3, 4), sample.Spot);
            Assert.Equal([1, 2], sample.Ids);
        });

    [Fact]
    public void AVectorInASavedRecordIsANestedMessage()
    {
        var text = new Sample { Spot = new(1, 2) }.ToProtobufString();

        // Comparing bytes fixes the saved format, which a round trip alone would not.
        Assert.Equal("0A0A0D0000803F1500000040", Convert.ToHexString(Convert.FromBase64String(text)));
        Assert.Equal(new Vector2(1, 2), text.ToObjectProtoBuf<Sample>().Spot);
    }

    private static void RoundTrip<T>(T value, string json)
    {
        Assert.Equal(json, value.ToJson());
        Assert.Equal(value, json.ToObject<T>());
    }

    [ProtoContract]
    public sealed class Sample
    {
        [ProtoMember(1)]
        public Vector2 Spot;

        /// <summary>
        /// The starting 1 shows whether a reader replaces the set or adds to it.
        /// </summary>
        public HashSet<int> Ids = [1];
    }
}
