/*
 * Checks ZipHelper's round trip between text and gzip data held as Base64, including empty and
 * damaged input. The throwing form must report damage as InvalidDataException, while the Try form
 * must return false, hand back an empty text and log one complaint.
 */
using System;
using System.IO;
using Quillan;

namespace Quillan.Tests.Data;

public class ZipHelperTests : HostedTest
{
    [Theory]
    [InlineData("")]
    [InlineData(null)]
    public void NothingPacksAndUnpacksToNothing(string? text)
    {
        Assert.Equal("", ZipHelper.GZipCompressString(text));
        Assert.Equal("", ZipHelper.GZipDecompressString(text));
    }

    [Fact]
    public void NoBytesPackToAWholeMember() => Assert.Empty(ZipHelper.Decompress(ZipHelper.Compress([])));

    [Fact]
    public void ChineseTextSurvivesAPackAsOneBase64Line()
    {
        // The sample is nine characters repeated 400 times, 3600 in all, long enough for a
        // line-wrapping Base64 encoder to show itself in the check below.
        var text = string.Concat(System.Linq.Enumerable.Repeat("石桥守夜人的背包;", 400));
        var packed = ZipHelper.GZipCompressString(text);
        Assert.DoesNotContain('\n', packed);
        // 0x1f is the first byte of the gzip signature, so this shows that the Base64 wraps a gzip
        // member directly, with no prefix before it.
        Assert.Equal(0x1f, Convert.FromBase64String(packed)[0]);
        Assert.Equal(text, ZipHelper.GZipDecompressString(packed));
    }

    [Theory]
    [InlineData("%%% not base64 %%%")]
    [InlineData("aGVsbG8gd29ybGQ=")]
    // A packed Chinese text cut in half, the same without only its last four bytes, and a header with nothing after it.
    [InlineData("H4sIALzDMmsC/3s+f/OzhUufrut4ug==")]
    [InlineData("H4sIALzDMmsC/3s+f/OzhUufrut4umTOk127no9yR7nDlwsAc2dIlw==")]
    [InlineData("H4sAAAAAAAAAAAAA")]
    public void DamagedReplyThrowsOneKindAndTheTryFormReportsIt(string packed)
    {
        Assert.Throws<InvalidDataException>(() => ZipHelper.GZipDecompressString(packed));
        // Logging is switched on only after the throwing call, right before the Try form whose
        // single complaint is counted below.
        Debuger.EnableLog = true;
        Assert.False(ZipHelper.TryGZipDecompressString(packed, out var text));
        Assert.Equal("", text);
        Assert.Single(Complaints());
    }
}
