namespace Zarvel.Engine;

/// <summary>A value shown as a bar that grows to the right. The player can move it when it is interactable.</summary>
public class Slider : Component, IPointerDownHandler, IDragHandler
{
    [Stored]
    private float _value;

    [Stored]
    public float Min
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    [Stored]
    public float Max
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = 1;

    /// <summary>Off for a progress bar, which most sliders are.</summary>
    [Stored]
    public bool Interactable { get; set; }

    /// <summary>The bar: an image with a fill mode is filled, any other rectangle is stretched across its parent.</summary>
    [Stored]
    public UiRect? Fill
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    /// <summary>The knob, which is anchored along its parent.</summary>
    [Stored]
    public UiRect? Handle
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    public event Action<float>? Changed;

    public float Value
    {
        get => MathF.Max(Min, MathF.Min(_value, Max));
        set
        {
            float before = Value;
            SetValueQuietly(value);
            if (Value != before)
                Changed?.Invoke(Value);
        }
    }

    /// <summary>The value as a share of the way from the least to the most.</summary>
    public float NormalizedValue
    {
        get => Max > Min ? (Value - Min) / (Max - Min) : 0;
        set => Value = float.Lerp(Min, Max, value);
    }

    /// <summary>Sets the value without raising <see cref="Changed"/>.</summary>
    public void SetValueQuietly(float value)
    {
        _value = float.IsNaN(value) ? Min : value;
        Show();
    }

    public bool WantsDrag(PointerEvent e) => Interactable;

    public virtual void OnPointerDown(PointerEvent e) => OnDrag(e);

    public virtual void OnDrag(PointerEvent e)
    {
        var track = ((Handle ?? Fill)?.Owner.Parent ?? Owner).Rect;
        if (Interactable && track.Width > 0)
            NormalizedValue = (track.ScreenToLocal(e.Position).X - track.Bounds.X) / track.Width;
    }

    private void Show()
    {
        float share = NormalizedValue;
        if (Fill?.Owner.Get<Image>() is { Fill: not FillMode.None } image)
            image.FillAmount = share;
        else if (Fill is not null)
        {
            Fill.AnchorMin = Fill.AnchorMin with { X = 0 };
            Fill.AnchorMax = Fill.AnchorMax with { X = share };
        }
        if (Handle is not null)
        {
            Handle.AnchorMin = Handle.AnchorMin with { X = share };
            Handle.AnchorMax = Handle.AnchorMax with { X = share };
        }
    }
}
