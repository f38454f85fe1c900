namespace Zarvel.Game;

public sealed partial class RoomInfoController
{
    // As a share of the target's width, so that the hand hides neither a price nor a picture.
    private const float HandOffCentre = 0.3f;

    // A slot that was asked for while the panel was still being created.
    private int? _pendingSelection;
    private SceneObject? _handTarget;

    private RoomFurItem SelectedItem => Panel.ListFurItem[Panel.SelectFurIndex];

    private IEnumerable<RoomFurItem> ShownItems => Panel.ListFurItem.Where(item => item.Owner.Active);

    private bool IsRoom2InSceneOne =>
        Room.RoomName == RoomNames.FirstOffice && Floor.IsBuildingByIndex(Table<tRoomList>.At(0)!.id);

    /// <summary>Shows a copy of the template for each value, reusing the copies that are there and hiding the rest.</summary>
    private static void ShowItems<TItem, TValue>(
        List<TItem> items,
        TItem template,
        IEnumerable<TValue> values,
        Action<TItem, TValue> show
    )
        where TItem : ViewPart, new()
    {
        items.ForEach(item => item.Owner.Active = false);
        foreach (var (position, value) in values.Index())
        {
            if (position == items.Count)
                items.Add(template.Owner.Clone(template.Owner.Parent).GetOrAdd<TItem>());
            items[position].Owner.Name = $"Item{position + 1}";
            items[position].Owner.Active = true;
            show(items[position], value);
        }
    }

    private void DisplaySlots()
    {
        var alreadyBound = Panel.ListFurItem.Count;
        ShowItems(
            Panel.ListFurItem,
            Panel.ItemTemplate,
            RoomSlot.AllOf(Room.RoomConfig!),
            (item, slot) =>
            {
                item.Slot = slot;
                item.Show(Panel, Room);
            }
        );
        foreach (var (position, item) in Panel.ListFurItem.Index().Skip(alreadyBound))
            item.BtnClick.onPointerClick += (_, _) => OnItemClick(position);

        Select(0);
        PointHandAt(
            !IsRoom2InSceneOne ? null
            : SelectedItem.Lvl == 0 ? Panel.BtnBuy.Owner
            : FirstUnbought()
        );
        if (_pendingSelection is { } wanted)
            OnItemClick(wanted);
        _pendingSelection = null;
    }

    private void ChangeSelectIndex(ChangeFurIndexEvent e)
    {
        if (_panel.IsOpen)
            OnItemClick(e.index);
        else if (_panel.View == null)
            _pendingSelection = e.index;
    }

    private void OnItemClick(int position)
    {
        if (Panel.IsBuyFur || position == Panel.SelectFurIndex || ShownItems.ElementAtOrDefault(position) == null)
            return;
        Select(position);
        if (_handTarget != null)
            PointHandAt(Panel.BtnBuy is { Enabled: true, Owner.Active: true } ? Panel.BtnBuy.Owner : FirstUnbought());
    }

    private void Select(int position)
    {
        Panel.SelectFurIndex = position;
        foreach (var item in ShownItems)
            item.SetSelected(item == SelectedItem);
        Panel.Reveal(SelectedItem);
        CommonSetFurInfoData();
    }

    private SceneObject? FirstUnbought() => ShownItems.FirstOrDefault(item => item.Lvl == 0)?.Owner;

    private void PointHandAt(SceneObject? target)
    {
        _handTarget = target;
        FollowHandTarget();
    }

    // The list can be scrolled under the hand.
    private void FollowHandTarget()
    {
        // The tutorial brings a hand of its own, and a sub-panel covers the slots the hand would point at.
        var covered = Panel.UIContractCancel.Owner.Active || Panel.UIEmployeeInfo.Owner.Active;
        Panel.RTHand.Owner.Active = _handTarget != null && !GuideLogicFactory.IsGuiding && !covered;
        if (_handTarget != null)
            Panel.RTHand.Owner.Position = _handTarget.ToWorld(
                new Vector3(_handTarget.Rect.Width * HandOffCentre, 0, 0)
            );
    }
}
