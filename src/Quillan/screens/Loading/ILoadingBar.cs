namespace Quillan;

/// <summary>A screen whose progress bar the scene loader drives.</summary>
public interface ILoadingBar
{
    /// <summary>Sets the bar, 0 to 1.</summary>
    void SetSliderBarValue(float value);
}
