namespace Zarvel.Game;

/// <summary>Asks before a snack is given to a pet that has no room for all of it.</summary>
public sealed class SnackFeedChoose : ViewPart
{
    public EventAdaptor BtnSure => Bind<EventAdaptor>("Content/BtnSure");
    public EventAdaptor BtnCancel => Bind<EventAdaptor>("Content/BtnCancel");
}
