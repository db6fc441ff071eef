namespace Quillan;

/// <summary>One notice that the server published.</summary>
public sealed class NoticeData
{
    /// <summary>The notice's number on the server; the key of its read state.</summary>
    public int index { get; set; }

    public string title { get; set; } = "";
    public string content { get; set; } = "";

    /// <summary>The publication time as "yyyyMMddHHmmss".</summary>
    public string createTime { get; set; } = "";

    public string overdueTime { get; set; } = "";
    public string sender { get; set; } = "";

    /// <summary>The player has opened this notice.</summary>
    public bool isRead { get; set; }
}
