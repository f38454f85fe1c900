namespace Zarvel.Game;

/// <summary>Says a line on the talk panel, and goes on at the next tap.</summary>
public sealed class DialogNode_Talk : LineNode
{
    public DialogStatement_Talk statement = new("This is a uitalk text");

    protected override Statement Line => statement;

    protected override void OnExecute()
    {
        statement.Localize();
        base.OnExecute();
    }
}
