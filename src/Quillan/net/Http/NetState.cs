namespace Quillan;

/// <summary>The states an HTTP exchange reports, in the order they come.</summary>
public enum NetState
{
    Begine = 0,
    Progress = 1,
    Error = 2,
    Timeout = 3,
    Succeed = 4,
}
