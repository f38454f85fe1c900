/*
 * Keeps a person at the desk playing random work clips for as long as the state lasts. Enter sets
 * the work flag, reads the facing once for the whole stay and starts the first clip; OnUpdate then
 * runs a timer down and picks the next. A bubble event can break in with its own clip, which holds
 * the timer still until the event for its end arrives. Exit takes back the flag, the layer and, if
 * it is showing, the tree-hold button.
 */
using System.Globalization;

namespace Zarvel.Game;

/// <summary>At the desk, doing one thing after another and now and then passing a remark.</summary>
public sealed class State_Work() : PersonState<EntityPerson>(StateType.Work)
{
    private const int OrderAway = 1;
    private const int OrderFacingViewer = 2;
    private const int OrderFacingAway = 3;

    private RealTimeInterval _remark = new(4);
    private float _randomNormalWorkTimer;
    private bool _isFlip;
    private bool _isBubbleWorkAni;
    private bool _isTreeHoldBubble;

    private static float SecondsPerAnimation => Globals.Number(Globals.WorkAnimationMilliseconds) / 1000f;

    public override void OnUpdate(float dt)
    {
        // The flag is tested first, so the timer loses no time while a bubble clip plays.
        if (!_isBubbleWorkAni && (_randomNormalWorkTimer -= dt) < 0)
            PlayRandomWorkAni();
        if (Person is EntityEmployee employee)
            UpdateBubble(employee);
        else if (Person is EntityProperty staff)
            staff.StartRequestedService();
    }

    public override void OnEvent(string eventName, object[] objs)
    {
        if (eventName == EntityEvent.BubbleChangeWorkAni && objs is [string clip])
        {
            // From its start, since only its end brings the worker back to work.
            _isBubbleWorkAni = true;
            Person.RestartAni(ForThisDesk(clip));
        }
        else if (eventName == EntityEvent.SpecialWorkAniDone)
        {
            _isBubbleWorkAni = false;
            // Leaves the next pick to OnUpdate: a step of 0.016 takes 0.01 down to -0.006, which
            // is below zero.
            _randomNormalWorkTimer = 0.01f;
        }
    }

    protected override void Enter()
    {
        Person.AddFlag(EntityFlag.work);
        _isFlip = Person.GetSpriteFlip();
        Person.SetSpriteLayer(_isFlip ? OrderFacingAway : OrderFacingViewer);
        _isBubbleWorkAni = _isTreeHoldBubble = false;
        _remark.Restart();
        PlayRandomWorkAni();
    }

    protected override void Exit()
    {
        Person.RemoveFlag(EntityFlag.work);
        Person.SetSpriteLayer(OrderAway);
        // Only UpdateBubble sets this to true, and only for an employee, so the cast holds.
        if (_isTreeHoldBubble)
            ((EntityEmployee)Person).SetBtnTreeHold(false);
    }

    private void UpdateBubble(EntityEmployee employee)
    {
        var hasStory = employee.HasFlag(EntityFlag.hasTreeHold);
        if (hasStory != _isTreeHoldBubble)
            employee.SetBtnTreeHold(_isTreeHoldBubble = hasStory);
        if (_remark.IsDue())
            employee.CheckPopTalking(employee.GetRequireFurState() ? TalkType.Satisfied : TalkType.Unsatisfied);
    }

    private void PlayRandomWorkAni()
    {
        _randomNormalWorkTimer = SecondsPerAnimation;
        if (PersonManager.WorkNormalAni.Length > 0)
            Person.PlayAni(ForThisDesk(Chance.Pick(PersonManager.WorkNormalAni)));
    }

    /// <summary>
    /// Puts 2 for a flipped sprite, or 1, in place of {0}; a clip name without a placeholder comes
    /// back unchanged.
    /// </summary>
    private string ForThisDesk(string clip) => string.Format(CultureInfo.InvariantCulture, clip, _isFlip ? "2" : "1");
}
