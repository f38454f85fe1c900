/*
 * Builds the player's models once, right after CreatMainPlayer sets the main player, and files
 * them in the dictionary that GetModel and Cleanup read; until a model is added, GetModel logs an
 * error and answers null for it.
 */
namespace Zarvel.Game;

public sealed partial class GamePlayer
{
    // The order matters: a model's constructor may use the ones before it.
    private void InitModle()
    {
        Add(new TestLobbyModel(this));
        Add(new GuideModel(this));
        Add(new BagModel(this));
        Add(new SettingModel(this));
        Add(new FlyResModel(this));
        Add(new FloorModel(this));
        Add(new HostModel(this));
        Add(new CityMapModel(this));
        Add(new CompanyModel(this));
        Add(new PhoneModel(this));
        Add(new RoomModel(this));
        Add(new TaskModel(this));
        Add(new ShopModel(this));
        Add(new DialogModel(this));
        Add(new ShopEmployeeModel(this));
        Add(new OpenSelectModel(this));
        Add(new NPCEventModel(this));
        Add(new PropertyModel(this));
        Add(new ActivityModel(this));
        Add(new PetModel(this));
        Add(new TreeHoldModel(this));
    }

    /// <summary>
    /// Keyed by the runtime class, so GetModel finds a model only by its exact class, not a base
    /// class; adding a second of the same class throws.
    /// </summary>
    private void Add(Model model) => _dictModel.Add(model.GetType(), model);
}
