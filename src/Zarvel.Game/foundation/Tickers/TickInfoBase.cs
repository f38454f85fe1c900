using Newtonsoft.Json;

namespace Zarvel.FirmWare;

/// <summary>A running ticker. Keep its <see cref="TickId"/>, not the record: records are reused.</summary>
public abstract class TickInfoBase
{
    public long TickId { get; protected set; }

    /// <summary>The number of counted calls after which the ticker ends.</summary>
    public int TotalCount { get; protected set; }
    public int CurCount { get; protected set; }
    public bool IsPause { get; internal set; }

    /// <summary>A locked ticker cannot be paused, recovered or cancelled, and never ends by count.</summary>
    public bool IsLock { get; internal set; }
    public bool FristCalled { get; private set; }

    [JsonIgnore]
    public Action<TickInfoBase>? OnStartCallBack { get; set; }

    [JsonIgnore]
    public Action<TickInfoBase>? OnStepCallBack { get; set; }

    [JsonIgnore]
    public Action<TickInfoBase>? OnEndCallBack { get; set; }

    public override string ToString() => JsonConvert.SerializeObject(this, Formatting.Indented).Replace("\\n", "\n");

    public virtual void Free()
    {
        TickId = TotalCount = CurCount = 0;
        IsPause = IsLock = FristCalled = false;
        OnStartCallBack = OnStepCallBack = OnEndCallBack = null;
    }

    /// <summary>Counts down by one pass and makes at most one call.</summary>
    internal abstract void Advance();

    /// <summary>Runs the end callback, at most once however the ticker ends.</summary>
    internal void End()
    {
        var onEnd = OnEndCallBack;
        OnEndCallBack = null;
        onEnd?.Invoke(this);
    }

    protected void CallStartOrStep()
    {
        var callback = FristCalled ? OnStepCallBack : OnStartCallBack;
        FristCalled = true;
        callback?.Invoke(this);
    }
}
