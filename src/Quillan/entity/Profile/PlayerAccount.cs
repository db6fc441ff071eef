namespace Quillan;

/// <summary>The login account, kept in memory only; the login flow fills it and the password never reaches the profile.</summary>
public sealed class PlayerAccount
{
    public string? UserAccount { get; set; }

    public string? UserPassword { get; set; }

    public string? UserId { get; set; }

    public string? UserDataBaseId { get; set; }

    public int ServerID { get; set; }

    public string? UserName { get; set; }

    public string? LoadDataTime { get; set; }

    public string? ServerDataTime { get; set; }
}
