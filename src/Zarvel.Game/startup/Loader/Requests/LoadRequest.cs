namespace Zarvel.FirmWare;

public static partial class LoaderMgr
{
    /// <summary>A load waiting in a queue. The base itself only marks the head of each queue.</summary>
    public class LoadRequest
    {
        /// <summary>The deadline on the real-time clock.</summary>
        public float Timeout { get; set; } = NoDeadline;
        public bool Resident { get; set; }
        public AssetFrom AssetFrom { get; set; }

        /// <summary>The channel on which the load is counted as running.</summary>
        public Channel Channel { get; private set; }

        /// <summary>Takes the request's turn. Answers true when it leaves its queue, started or timed out.</summary>
        public virtual bool Load(Priority priority, Channel channel) => false;

        /// <summary>Gives back the references of a load that never started and so holds no bundle.</summary>
        public virtual void Cancel() { }

        public bool IsTimeout() => Timeout <= Clock.RealSeconds;

        protected bool TryOccupy(Channel channel)
        {
            if (Parallel[(int)channel] >= ParallelLimit[(int)channel])
                return false;

            Channel = channel;
            Parallel[(int)channel]++;
            return true;
        }

        protected void Vacate() => Parallel[(int)Channel]--;
    }
}
