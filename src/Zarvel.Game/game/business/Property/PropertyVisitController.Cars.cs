/*
 * Puts the visited building's cars in their places, follows which one is selected and sends one
 * driving off. LayOutCars loads two atlases and the car template one after another, and then Place
 * fills _cars and hooks up the taps. From then on ClickDown and ClickCar move the selection and
 * tell the subclass through OnSelected and OnDeselected. DriveOff uses the vehicle atlas, so it
 * may run only after the layout. ForgetCars drops this state when the visit ends.
 */
namespace Zarvel.Game;

// The cars on show: placing, tapping and driving off.
public abstract partial class PropertyVisitController
{
    public const string CarTemplatePath = "Model/Car/BossCar_001.prefab";

    private const string VehicleAtlasPath = "Atlas/Scene_vehicle.spriteatlas";
    private const string LogoAtlasPath = "UI/Atlas/SpriteAtlas/CarLogo.spriteatlas";
    private const uint CarObjectId = 20000;

    private readonly List<CarEntity> _cars = [];
    private SpriteAtlas? _vehicles;
    private CarEntity? _selected;
    private readonly WorldTap _tap = new();

    /// <summary>One for each place, once the cars are laid out.</summary>
    public IReadOnlyList<CarEntity> Cars => _cars;

    /// <summary>While a car drives off, taps are ignored.</summary>
    protected CarEntity? MovingCar { get; set; }

    /// <summary>Readies a car that has been put in its place.</summary>
    protected abstract void SetUp(CarEntity car, int index);

    protected abstract void OnSelected(CarEntity car);

    protected virtual void OnDeselected(CarEntity car) { }

    /// <param name="carIds">The car for each place, or 0.</param>
    protected void LayOutCars(IEnumerable<uint> carIds, bool isCarShop) =>
        Load<SpriteAtlas>(
            VehicleAtlasPath,
            vehicles =>
            {
                _vehicles = vehicles;
                Load<SpriteAtlas>(
                    LogoAtlasPath,
                    logos => Load<SceneObject>(CarTemplatePath, template => Place(carIds, template, logos, isCarShop))
                );
            }
        );

    /// <summary>
    /// The selection is cleared without a call to OnDeselected. MovingCar stays set once the end of
    /// the path is reached, so taps remain ignored until it is set back, at the latest by
    /// ForgetCars.
    /// </summary>
    protected void DriveOff(CarEntity car, Action atEnd)
    {
        (MovingCar, _selected) = (car, null);
        car.carUI.Active = false;
        car.Owner.KillTweens();

        // Unlike the pose that it is shown in, this picture turns to the way it goes.
        car.Body.Sprite = _vehicles!.Find(car.Config.pfbName);
        var mover = car.Owner.Get<WaypointMover>()!;
        mover.Path = car.Place.Find("CarPath")!.Get<WaypointPath>();
        mover.ReachedEnd = atEnd;
        mover.StartMove();
    }

    private void Place(IEnumerable<uint> carIds, SceneObject template, SpriteAtlas logos, bool isCarShop)
    {
        ListenTo(Scene.Find("ClickGround")!.GetOrAdd<WorldEventAdaptor>());
        foreach (var (index, carId) in carIds.Index())
        {
            var car = Scene.Find($"Cars/pos{index + 1}/carPos")!.GetOrAdd<CarEntity>();
            // Empty places go into the list too, hidden, so that an index in _cars matches both
            // the place and the SecondId of a tap. The scene counts its places from 1: index 0
            // stands at pos1.
            _cars.Add(car);
            (car.carId, car.Owner.Active) = (carId, carId != 0);
            if (carId == 0)
                continue;

            var body = template.Clone(car.Owner);
            body.Name = car.Config.pfbName;
            ListenTo(body.Add(new WorldEventAdaptor { ObjectId = CarObjectId, SecondId = (uint)index }));
            car.Body.Sprite = _vehicles!.Find(car.Config.pfbDirection);
            car.Describe(logos, isCarShop);
            SetUp(car, index);
        }
    }

    private void ForgetCars()
    {
        _cars.Clear();
        (_vehicles, _selected, MovingCar) = (null, null, null);
    }

    private void ListenTo(WorldEventAdaptor target)
    {
        target.onTouchDown += ClickDown;
        target.onTouchUp += ClickCar;
    }

    /// <summary>
    /// A press that begins over the interface is not recorded, and the release is tested for the
    /// same thing, so a tap on a button does not also select the car behind it.
    /// </summary>
    private void ClickDown(WorldEventAdaptor target)
    {
        if (!EngineExtensions.IsPointerOverUI())
            _tap.Press();
    }

    private void ClickCar(WorldEventAdaptor target)
    {
        if (!_tap.Release(target) || EngineExtensions.IsPointerOverUI() || MovingCar != null)
            return;

        // A target without CarObjectId, such as the ground, gives null, which takes the selection
        // away below.
        var tapped = target.ObjectId == CarObjectId ? _cars[(int)target.SecondId] : null;
        if (tapped != null)
            AudioT.PlayGeneralAudio(Sounds.ButtonPress);
        if (tapped == _selected)
            return;

        if (_selected != null)
        {
            _selected.bottomUI.Active = false;
            OnDeselected(_selected);
        }
        _selected = tapped;
        if (tapped != null)
        {
            tapped.bottomUI.Active = true;
            OnSelected(tapped);
        }
    }
}
