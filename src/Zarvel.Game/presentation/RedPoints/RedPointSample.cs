/*
 * Shows the whole route of a red point: Init builds a parent with an image and a child with one
 * matcher, and OnValueChange emits an event that carries a random value to the child.
 * RedPointGameService.Init must have registered the event type, and Init here must have created
 * the points, before a value is sent.
 */
namespace Zarvel.Game;

/// <summary>A worked use of red points for the test screen: a random value lights a child, and through it the parent.</summary>
public sealed class RedPointSample
{
    private const int LitAbove = 5;
    private const uint SampleItemId = 1234;

    public void Init(Image mRedPointImage)
    {
        // The parent comes first so that the child can join its tree at depth 1. Create throws on
        // an id already registered, and Release leaves both points registered.
        RedPointMgr.Create(RedPointID.RedPointSampleParent);
        RedPointMgr.Bind(RedPointID.RedPointSampleParent, mRedPointImage);
        RedPointMgr.Create(RedPointID.RedPointSampleSpecialPoint0, RedPointID.RedPointSampleParent);
        RedPointMgr.SetMatchers(RedPointID.RedPointSampleSpecialPoint0, [new Matcher(LitAbove, OpType.LargerThan)]);
    }

    public void Release() => RedPointMgr.CancelBind(RedPointID.RedPointSampleParent);

    public void OnValueChange()
    {
        // Set before emitting, since the handler calls InitRedPointData, which reads it.
        EventCollection.SampleRedPointEvent.newItemId = SampleItemId;
        EventEmitter.Emit(EventCollection.SampleRedPointEvent);
    }

    public static class RedPointID
    {
        public const string RedPointSampleParent = nameof(RedPointSampleParent);
        public const string RedPointSampleSpecialPoint0 = nameof(RedPointSampleSpecialPoint0);
    }

    public static class EventCollection
    {
        public static readonly SampleRedPointEvent SampleRedPointEvent = new();
    }

    public sealed class SampleRedPointEvent : RedPointEvent
    {
        public uint newItemId;

        public override void InitRedPointData() =>
            CurrentMatcherPairs = [
                ([(RedPointID.RedPointSampleSpecialPoint0, 0, 0)], GetItemRedpointCurValue(newItemId)),
            ];

        public int GetItemRedpointCurValue(uint itemId)
        {
            var value = SRandom.Range(0, 10);
            ULogger.Dbg(0, "更新红点状态，当前值：{0}，目标值{1}", value, LitAbove);
            return value;
        }

        public int GetItemMatcherIndex(uint itemID) => 0;
    }
}
