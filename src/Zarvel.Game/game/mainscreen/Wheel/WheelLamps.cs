namespace Zarvel.Game;

/// <summary>The ring of lamps round the wheel. At rest they count the turns towards the burst.</summary>
public sealed class WheelLamps
{
    /// <summary>The ring runs clockwise, and leaves a gap at the top for the pointer.</summary>
    public const float FirstDegrees = 11.6f,
        SpanDegrees = 348.4f;

    private const float BlinkSeconds = 0.2f;
    private const float ChaseSeconds = 0.3f;
    private const int ChaseLength = 2;
    private const int ChaseGap = 5;

    private static readonly string[] Colors = ["icon_wheel_light_on2", "icon_wheel_light_on3", "icon_wheel_light_on"];

    private readonly List<SceneObject> _lights = new(32);
    private TimeTickInfo? _ticker;

    /// <param name="template">A lamp at the top of the ring, whose second child is its light.</param>
    public WheelLamps(View view, SceneObject template, int count)
    {
        template.Active = false;
        for (var i = 0; i < count; i++)
        {
            var lamp = template.Clone(template.Parent);
            lamp.Name = PriceText.Plain(i + 1);
            lamp.Active = true;
            lamp.LocalEuler = new Vector3(0, 0, -FirstDegrees - i * SpanDegrees / count);
            lamp.Children[1].Get<Image>()!.Sprite = view.GetSprite(Colors[i % Colors.Length]);
            _lights.Add(lamp.Children[1]);
        }
    }

    public int Count => _lights.Count;

    public int LitCount => _lights.Count(light => light.Active);

    /// <summary>Comes to rest with the first so many lamps lit.</summary>
    public void Show(int count)
    {
        Stop();
        Light(lamp => lamp < count);
    }

    public void Blink() => Animate(BlinkSeconds, step => Light(lamp => (lamp + step) % 2 == 1));

    /// <summary>Sends pairs of lights running round the ring.</summary>
    public void Chase() => Animate(ChaseSeconds, step => ShowChase((step + 1) * ChaseLength));

    public void Stop()
    {
        if (_ticker != null)
            TimerMgr.CancelTicker(_ticker.TickId);
        _ticker = null;
    }

    private void ShowChase(int offset)
    {
        var lap = Count - 1;
        Light(_ => false);
        for (var ahead = 0; ahead < lap; ahead += ChaseLength + ChaseGap)
        {
            foreach (var light in _lights.Skip((offset + ahead) % lap).Take(ChaseLength))
                light.Active = true;
        }
    }

    private void Light(Func<int, bool> isLit)
    {
        for (var lamp = 0; lamp < Count; lamp++)
            _lights[lamp].Active = isLit(lamp);
    }

    private void Animate(float seconds, Action<int> showStep)
    {
        Stop();
        var step = 0;
        _ticker = TimerMgr.StartTimeTick(seconds, Advance, Advance, null, int.MaxValue, seconds);

        void Advance(TickInfoBase _) => showStep(step++);
    }
}
