namespace Zarvel.Game;

public static partial class GameStateMgr
{
    /// <summary>One state of the game, and the ways out of it.</summary>
    public abstract class State
    {
        protected State(StateCode code, params ReadOnlySpan<StateCode> leadsTo)
        {
            state = code;
            foreach (var next in leadsTo)
                toNext[(int)next] = Exit;
        }

        public StateCode state { get; }

        /// <summary>By the next state's code, what leaves this state for it; null where that is not allowed.</summary>
        public Action<State>?[] toNext { get; } = new Action<State>?[Enum.GetValues<StateCode>().Length];

        public long EnterTime { get; private set; }

        public long ExitTime { get; private set; }

        public virtual void Enter()
        {
            EnterTime = DateTimeExtensions.NowSeconds();
            ULogger.Log(0, "进入状态{0} {1}", state, EnterTime.ToStringAsDateTime());
        }

        public virtual void EnterFinish()
        {
            var finished = EventCollection.GameStateChangedFinishEvent;
            finished.stateCode = state;
            EventEmitter.Emit(finished);
            ULogger.Dbg(0, "进入状态{0}完成,耗时: {1}", state, DateTimeExtensions.NowSeconds() - EnterTime);
        }

        /// <summary>Announces the change while this state is still current, then enters the next.</summary>
        public virtual void Exit(State next)
        {
            ExitTime = DateTimeExtensions.NowSeconds();
            ULogger.Dbg(0, "退出状态 {0} {1},持续时间:{2}", state, ExitTime.ToStringAsDateTime(), ExitTime - EnterTime);
            var change = EventCollection.GameStateChangeStartEvent;
            (change.oldState, change.newState) = (state, next.state);
            EventEmitter.Emit(change);
            CurState = next;
            next.Enter();
        }
    }
}
