namespace Zarvel.Game;

/// <summary>A slot of the lucky wheel.</summary>
public sealed class UIWheelItem : ViewPart
{
    public Image ImgIcon => Bind<Image>("icon");
    public EventAdaptor BtnClick => Bind<EventAdaptor>("icon");
    public Label TmpNum => Bind<Label>("num");

    /// <summary>The pet on offer, in a pet slot.</summary>
    public uint PetId { get; set; }
}
