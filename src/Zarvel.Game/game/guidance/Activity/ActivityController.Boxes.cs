/*
 * Builds the daily and weekly reward boxes from the award table and answers taps on them.
 * BuildBoxes runs once, when the view is made, and RefreshBoxes then redraws the boxes after each
 * change of points or claims. A tap opens a box that has been reached and previews one that has
 * not.
 */
namespace Zarvel.Game;

public sealed partial class ActivityController
{
    private void BuildBoxes()
    {
        View.DailyTemplate.Owner.Active = View.WeekTemplate.Owner.Active = View.GiftTemplate.Owner.Active = false;
        var barWidth = View.sldProg.Owner.Rect.Size.X;
        foreach (var award in Table<tActivityAward>.TableValues)
        {
            // Positions count from the middle of the bar: a box at 50 points gets 50 / 100 - 0.5 =
            // 0, the centre, and one at 100 gets half the width, the right end.
            if (award.type == ActivityModel.DailyBox)
                AddBox(View.DailyTemplate, View.dailyList, award)
                    .SetLocalPositionX(barWidth * (award.require / FullDay - 0.5f));
            else if (award.type == ActivityModel.WeeklyBox)
                AddBox(View.WeekTemplate, View.weekList, award);
        }
    }

    private SceneObject AddBox(ActivityBox template, List<ActivityBox> list, tActivityAward award)
    {
        var box = template.CopyInto(list);
        box.Award = award;
        box.Num.Text = $"{award.require}";
        box.Picture.Sprite = View.GetSprite(award.icon);
        box.Icon.onPointerClick += (_, _) =>
        {
            if (Activity.IsReached(award))
                OpenBox(award);
            else
                Preview(award);
        };
        return box.Owner;
    }

    private void RefreshBoxes()
    {
        foreach (var box in View.dailyList.Concat(View.weekList))
            box.Show(Activity.IsReached(box.Award), Activity.IsClaimed(box.Award));
    }

    /// <summary>
    /// The claim is saved before the reward is granted. RefreshBoxes then disables the icon, which
    /// is what keeps a claimed box from being opened again.
    /// </summary>
    private void OpenBox(tActivityAward award)
    {
        var isDaily = award.type == ActivityModel.DailyBox;
        if (isDaily)
            Activity.AddDailyGift(award.id);
        else
            Activity.AddWeeklyGift(award.id);

        GamePlayer
            .MainPlayer.GetModel<HostModel>()
            .GetGroupAwardInfo((uint)award.reward[0])
            .GrantAndReveal(EAddWay.Wheel);
        ULogger.Log(0, isDaily ? "领取日活奖励" : "领取周活奖励");
        RefreshBoxes();
        EventEmitter.Emit(EventCollection.refreshActivityEvent);
    }

    /// <summary>
    /// The gifts of the last preview are destroyed first, or they would show beside the new ones.
    /// </summary>
    private void Preview(tActivityAward award)
    {
        foreach (var gift in View.giftList)
            gift.Owner.Destroy();
        View.giftList.Clear();

        var contents = Table<tDropGroup>.Get((uint)award.reward[0]);
        foreach (var (item, count) in contents.itemIdGroups.Zip(contents.itemsCount))
        {
            var gift = View.GiftTemplate.CopyInto(View.giftList);
            gift.Icon.Sprite = View.GetSprite(Table<tItem>.Get(item).icon);
            gift.Num.Text = $"{count}";
        }
        View.giftPanel.Active = true;
    }
}
