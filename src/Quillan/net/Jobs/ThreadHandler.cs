namespace Quillan;

/// <summary>The work of a background job: one argument in, one result out, on a worker thread.</summary>
public delegate object? ThreadHandler(object? arg);
