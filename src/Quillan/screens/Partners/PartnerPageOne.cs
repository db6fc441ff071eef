namespace Quillan;

/// <summary>The partner window's first page: it holds the carry-team page and the feeding page, which the window opens itself.</summary>
public sealed class PartnerPageOne : WindowPage
{
    public TeamPage teamPage { get; private set; } = null!;

    public LvEpGradePage lvEpGradePage { get; private set; } = null!;

    public override void OnInit()
    {
        teamPage = Node.Get<TeamPage>("Down/teampage");
        lvEpGradePage = Node.Get<LvEpGradePage>("Down/lvEpgradepage");
        teamPage.Prepare();
        lvEpGradePage.Prepare();
    }

    public override void OnOpen(params object[] args) { }

    public override void OnClose() { }
}
