namespace Quillan;

/// <summary>Told of each state of an exchange; the web request is null with <see cref="NetState.Begine"/>.</summary>
public delegate void HttpClientHandler(object? tag, NetState state, NetWebRequest? www);
