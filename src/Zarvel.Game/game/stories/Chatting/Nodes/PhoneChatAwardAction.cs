namespace Zarvel.Game;

/// <summary>A bubble with cash, a company or a link to the shop in it.</summary>
public sealed class PhoneChatAwardAction : ActionNode
{
    public int statementId;
    public List<int> happens = [];
    public List<int> parameters = [];
    public bool autoFiniash;

    protected override void OnAction()
    {
        var award = new PhoneChatStatement
        {
            specialType = ChatLine.Award,
            uid = statementId,
            happens = happens,
            parameters = parameters,
            autoFinish = autoFiniash,
        };
        Say(award, () => EndAction(success: true));
    }
}
