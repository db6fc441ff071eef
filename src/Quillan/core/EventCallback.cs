namespace Quillan;

/// <summary>Receives a post's arguments; returning true unregisters it after this call.</summary>
public delegate bool EventCallback(object[]? userInfo);
