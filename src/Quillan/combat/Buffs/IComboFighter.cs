namespace Quillan;

/// <summary>A fighter that can strike a timed series of hits when a combo buff starts.</summary>
public interface IComboFighter
{
    void EnterContinBuff();

    void EndContinBuff();
}
