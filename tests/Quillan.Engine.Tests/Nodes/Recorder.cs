/*
 * Lets lifecycle tests compare the order of callbacks, across several components when they share
 * one journal and differ by label. Clone tests also use it as a plain component to refer to.
 */
namespace Quillan.Engine.Tests;

/// <summary>A component that writes every callback it hears into a shared journal.</summary>
public class Recorder : Component
{
    /// <summary>
    /// Starts as a list of its own, so a recorder works without setup; assign the shared one before
    /// the node wakes.
    /// </summary>
    public List<string> Journal { get; set; } = [];

    public string Label { get; set; } = "";

    protected override void Awake() => Journal.Add($"{Label} Awake");

    protected override void OnEnable() => Journal.Add($"{Label} OnEnable");

    protected override void Start() => Journal.Add($"{Label} Start");

    protected override void Update() => Journal.Add($"{Label} Update");

    protected override void Animate() => Journal.Add($"{Label} Animate");

    protected override void LateUpdate() => Journal.Add($"{Label} LateUpdate");

    protected override void OnDisable() => Journal.Add($"{Label} OnDisable");

    protected override void OnDestroy() => Journal.Add($"{Label} OnDestroy");

    protected override void OnApplicationPause(bool paused) => Journal.Add($"{Label} Pause {paused}");

    protected override void OnApplicationQuit() => Journal.Add($"{Label} Quit");
}
