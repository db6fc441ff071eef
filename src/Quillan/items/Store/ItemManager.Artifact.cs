namespace Quillan;

public sealed partial class ItemManager
{
    const int ArtifactRoomKind = 1;
    const int ArtifactRoomConfig = 1;

    /// <summary>Takes the worn artifact off when the bag has room for it; otherwise the bag-full toast shows and it stays worn.</summary>
    public void RemoveArtifact()
    {
        if (UseArtifactID < 1 || BagManager.Instance.IsBagFull(ArtifactRoomKind, ArtifactRoomConfig, 1))
            return;
        UseArtifactID = -1;
        PVPDataManager.Instance.ChangeArtifact(-1);
        WriteData(false);
        RebuildHeroForArtifact();
    }

    // The artifact's buffs and weapon model belong to the hero's rebuilt stats; outside a run the hero is refilled. The bag
    // screen, when made, shows the artifact on the worn side or back in the grid.
    static void RebuildHeroForArtifact()
    {
        GameApp.player?.ReBuildAttribute(!PlayerManager.Instance.InMapScene);
        WindowManager.Instance.GetWindow<BagWindow>(WindowID.BagWindow)?.UseArtifact();
    }
}
