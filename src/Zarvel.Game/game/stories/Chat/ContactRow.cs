/*
 * Binds the nodes of one contact's row; the background takes the tap that opens the chat, and the
 * count lies inside the unread badge, so both hide together.
 */
namespace Zarvel.Game;

public sealed class ContactRow : ViewPart
{
    public EventAdaptor Button => Bind<EventAdaptor>("bg");
    public Label Contact => Bind<Label>("bg/name");
    public Label LastLine => Bind<Label>("bg/desc");
    public SceneObject Finished => Node("bg/Finished");
    public Image Head => Bind<Image>("bg/head/image");
    public SceneObject Unread => Node("bg/head/notRead");
    public Label UnreadCount => Bind<Label>("bg/head/notRead/num");
}
