namespace Quillan;

/// <summary>What the account form does: register before an upload, log in before a download, switch account, or register before verification.</summary>
public enum FileType
{
    UploadFile = 0,
    DownloadFile = 1,
    ReplacementAccount = 2,
    ZhuceAccount = 3,
}
