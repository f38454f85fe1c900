namespace Zarvel.Game;

/// <summary>The ids of the sounds. Each names the recipe of the same name in the content.</summary>
public static partial class Sounds
{
    public const int ItemGained = 1;
    public const int ContractStamp = 2;
    public const int ButtonPress = 3;
    public const int CompanyLevelUp = 4;
    public const int SkipNight = 5;
    public const int CurrencyReward = 6;
    public const int IconFlight = 7;
    public const int Fanfare = 8;
    public const int Applause = 9;
    public const int RoomPanelOpen = 10;
    public const int BuildStart = 11;
    public const int BuildDone = 12;
    public const int Music = 13;
    public const int PopUp = 14;
    public const int CarArrive = 16;
    public const int CarBrake = 17;
    public const int PanelClose = 18;
    public const int FurnitureBought = 19;
    public const int WheelSpin = 23;

    // Only tables name these.
    public const int Hint = 30;
    public const int PetCat = 31;
    public const int PetDog = 32;
    public const int PetBird = 33;
    public const int PetSqueak = 34;
}
