namespace Quillan;

/// <summary>Receives a background job's result on the main thread.</summary>
public delegate void ThreadCallback(object? result);
