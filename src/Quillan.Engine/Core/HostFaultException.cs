namespace Quillan.Engine;

/// <summary>Thrown by a test host at the end of a frame in which a callback faulted: the fault, with its stack, is the inner exception.</summary>
public sealed class HostFaultException(string message, Exception inner) : Exception(message, inner);
