namespace Zarvel.Game;

/// <summary>A list that shows one card at a time, turned by its arrows or by the clock but never dragged.</summary>
public sealed class ShopCarousel : ViewPart
{
    private const float Speed = 2;

    private uint[] _items = [];
    private int _index;
    private Action<int>? _onTurned;

    public ScrollRectEx List => Bind<ScrollRectEx>("");
    public EventAdaptor Left => Bind<EventAdaptor>("left");
    public EventAdaptor Right => Bind<EventAdaptor>("right");

    public void Fill(
        uint[] items,
        Vector2 cardSize,
        int index,
        Action<SceneObject, tShopItem> fill,
        Action<int> onTurned
    )
    {
        (_items, _onTurned) = (items, onTurned);
        Left.SetClick(() => TurnTo(_index - 1));
        Right.SetClick(() => TurnTo(_index + 1));
        List.SetItemCountFunc(() => items.Length);
        List.SetItemSizeFunc(_ => cardSize);
        List.SetUpdateFunc((place, card) => fill(card, Table<tShopItem>.Get(items[place])));
        List.SetAutoMoveDoneFunc(() => Left.Enabled = Right.Enabled = true);
        List.UpdateData();
        Select(index);
        List.ScrollTo(_index);
    }

    /// <summary>Goes on to the next card, or to the one after it if that has been bought.</summary>
    public void Advance(Func<uint, bool> isBought)
    {
        if (!this.IsAlive() || !Owner.ActiveInTree)
            return;
        var next = (_index + 1) % _items.Length;
        TurnTo(isBought(_items[next]) ? (next + 1) % _items.Length : next);
    }

    private void TurnTo(int index)
    {
        if (index == _index)
            return;
        Select(index);
        Left.Enabled = Right.Enabled = false;
        List.ScrollTo(_index, Speed);
    }

    private void Select(int index)
    {
        _index = Math.Clamp(index, 0, _items.Length - 1);
        Left.Owner.Active = _index > 0;
        Right.Owner.Active = _index < _items.Length - 1;
        _onTurned?.Invoke(_index);
    }
}
