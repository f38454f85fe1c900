namespace Zarvel.Game;

/// <summary>Why something is added to the bag. The names go into analytics.</summary>
public enum EAddWay
{
    None,
    RoomLvlUp,
    GM,
    OffLine,
    AD,
    CompanyLvlUp,
    Earn30,
    Task,
    Fund,
    Shop,
    SellCar,
    GuideLimit,
    ADMeeting,
    DaliyMeeting,
    Building,
    FreeSnack,
    Wheel,
    TreeHole,
    GiftCode,
    BuildRoom,
    MonthCard,
}
