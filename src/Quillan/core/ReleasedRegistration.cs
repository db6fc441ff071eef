namespace Quillan;

/// <summary>
/// What a registration marked removed holds in place of its observer and callback. Kept apart from the dispatchers, one class
/// for each event-key type, so that these are made once for them all instead of at the first removal of each type, which
/// for the floor's events is the first kill after a mini map has gone.
/// </summary>
static class ReleasedRegistration
{
    public static readonly object Observer = new();

    public static readonly EventCallback Callback = _ => false;
}
