namespace Zarvel.Engine;

/// <summary>A choice among texts: a tap opens a list of them over all else, and a tap outside the list closes it.</summary>
public class Dropdown : Component, IPointerUpHandler
{
    private const int ListSortOrder = 30000;

    [Stored]
    private List<string> _options = [];

    [Stored]
    private int _value;

    private SceneObject? _popup;

    /// <summary>Shows the chosen option.</summary>
    [Stored]
    public Label? Caption { get; set; }

    /// <summary>
    /// An inactive child that is copied to make the open list. It holds one <see cref="Toggle"/> with a label, which is
    /// copied for each option; a column layout and a content fitter on it place the copies.
    /// </summary>
    [Stored]
    public SceneObject? ListTemplate { get; set; }

    [Stored]
    public bool Interactable { get; set; } = true;

    public event Action<int>? Changed;

    /// <summary>The toggles of the open list, in the order of the options.</summary>
    public IReadOnlyList<Toggle> OpenItems { get; private set; } = [];

    public bool IsOpen => _popup is not null;

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => _value;
        set
        {
            int before = _value;
            SetValueQuietly(value);
            if (_value != before)
                Changed?.Invoke(_value);
        }
    }

    public void SetOptions(params IEnumerable<string> options)
    {
        _options = [.. options];
        SetValueQuietly(_value);
    }

    /// <summary>Chooses an option without raising <see cref="Changed"/>.</summary>
    public void SetValueQuietly(int index)
    {
        _value = Math.Max(0, Math.Min(index, _options.Count - 1));
        Caption?.Text = _options.Count > 0 ? _options[_value] : "";
    }

    public virtual void OnPointerUp(PointerEvent e)
    {
        if (!Interactable || !e.IsTapOn(Owner))
            return;
        if (IsOpen)
            Close();
        else
            Open();
    }

    public void Open()
    {
        if (IsOpen || ListTemplate is null)
            return;
        _popup = new SceneObject("Open List", ListTemplate.Parent) { Layer = Owner.Layer };
        _popup.Rect.Stretch();
        var canvas = _popup.Add<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortOrder = ListSortOrder;
        // Taps that miss the options land on this, and come up to the dropdown.
        _popup.Add<Blocker>().HitMargin = 2 * Screen.Height;

        var list = ListTemplate.Clone(_popup);
        var pattern = list.GetInChildren<Toggle>(true)!.Owner;
        OpenItems = [.. _options.Select((_, index) => AddItem(pattern, index))];
        pattern.Active = false;
        list.Active = true;
        UiLayout.Rebuild(list);
    }

    public void Close()
    {
        _popup?.Active = false;
        _popup?.Destroy();
        _popup = null;
        OpenItems = [];
    }

    protected override void OnDisabled() => Close();

    private Toggle AddItem(SceneObject pattern, int index)
    {
        var item = pattern.Clone(pattern.Parent);
        item.Name = $"Option {index}";
        item.Active = true;
        item.GetInChildren<Label>(true)?.Text = _options[index];

        var toggle = item.Get<Toggle>()!;
        toggle.Group = null;
        toggle.SetOnQuietly(index == _value);
        toggle.Changed += _ =>
        {
            Close();
            Value = index;
        };
        return toggle;
    }
}
