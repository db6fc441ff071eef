namespace Quillan;

/// <summary>What stands on a floor cell and answers when the hero acts on it.</summary>
public interface MapEventBase
{
    void OnClick(int x, int y);
}
