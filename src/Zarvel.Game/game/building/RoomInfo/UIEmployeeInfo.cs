namespace Zarvel.Game;

/// <summary>What the tenant needs in its office, and how each employee feels.</summary>
public sealed class UIEmployeeInfo : ViewPart
{
    public EventAdaptor BtnClose => Bind<EventAdaptor>("BtnClose");
    public FurNeedItem NeedTemplate => Part<FurNeedItem>("Content/ObjNeed/NeedItems/Viewport/Content/Item");
    public EmployeeItem EmployeeTemplate => Part<EmployeeItem>("Content/ObjEmployee/Viewport/Content/Item");
    public SceneObject ObjNobody => Node("Content/Nobody");

    public List<FurNeedItem> ListFurItem { get; } = [];
    public List<EmployeeItem> ListEmployeeItem { get; } = [];
}
