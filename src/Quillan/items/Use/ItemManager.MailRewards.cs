namespace Quillan;

public sealed partial class ItemManager
{
    /// <summary>Gives the hero experience as a mailed reward.</summary>
    public void AddExp(int count) => GameApp.player?.PlayerUpgrade(count, eChannelType.Email);

    /// <summary>Gives the hero gold as a mailed reward.</summary>
    public void AddGold(int count) => GameApp.player?.ChangeGold(count, eChannelType.Email);
}
