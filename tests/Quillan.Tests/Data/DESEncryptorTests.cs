/*
 * Checks DESEncryptor against ciphertext from an independent tool, so that an error shared by its
 * encryption and decryption cannot hide. An instance takes mode, key, input, output and
 * initialisation vector; the call then leaves its result in OutString, or a reason in NoteMessage.
 * In file mode the input and output are paths. A static method encrypts bytes straight into a
 * buffer.
 */
using System.IO;
using System.Text;
using Quillan;

namespace Quillan.Tests.Data;

public class DESEncryptorTests
{
    // Fixtures/des-cbc.b64 was made by the reference tool, not by this code:
    //   openssl enc -des-cbc -K 546573744b657938 -iv 566563746f723838 -base64 -A -provider legacy -provider default \
    //       -in des-plain.json -out des-cbc.b64
    // The key is the ASCII text "TestKey8", the initialisation vector "Vector88".
    const string Key = "TestKey8 and the rest of a longer key text";
    /// <summary>
    /// Eight bytes, the block size of DES; it must match the vector the fixture was made with.
    /// </summary>
    static readonly byte[] InitVector = Encoding.ASCII.GetBytes("Vector88");

    static string Plain => File.ReadAllText(Fixture.PathOf("des-plain.json"));
    static string Cipher => File.ReadAllText(Fixture.PathOf("des-cbc.b64"));

    [Fact]
    public void EncryptsAsTheReferenceToolDoes()
    {
        // Key is longer than the fixture's "TestKey8", so equal output shows that only its first
        // eight characters are used.
        var des = new DESEncryptor(DESEncryptor.TextMode, Key, Plain, "", InitVector);
        des.DesEncrypt();
        Assert.Equal("", des.NoteMessage);
        Assert.Equal(Cipher, des.OutString);
    }

    [Fact]
    public void EncryptsBytesStraightToTheSameBase64AfterWhatTheBufferHolds()
    {
        // The buffer starts with content of its own to prove that the method appends and does not
        // overwrite.
        var output = new System.Buffers.ArrayBufferWriter<byte>();
        System.Buffers.BuffersExtensions.Write(output, "kept"u8);

        Assert.True(DESEncryptor.TryEncryptToBase64(Encoding.UTF8.GetBytes(Plain), Key, output, InitVector));

        Assert.Equal("kept" + Cipher, Encoding.ASCII.GetString(output.WrittenSpan));
        // "short" has five characters, fewer than the eight DES needs, and is answered with false,
        // not an exception.
        Assert.False(DESEncryptor.TryEncryptToBase64("x"u8, "short", output, InitVector));
    }

    [Fact]
    public void DecryptsTheReferenceToolsOutput()
    {
        var des = new DESEncryptor(DESEncryptor.TextMode, Key, Cipher, "", InitVector);
        des.DesDecrypt();
        Assert.Equal(Plain, des.OutString);
    }

    [Fact]
    public void BytesModeTakesRawCiphertext()
    {
        var raw = System.Convert.FromBase64String(Cipher);
        var des = new DESEncryptor(DESEncryptor.BytesMode, Key, raw, "", InitVector);
        des.DesDecrypt();
        Assert.Equal(Plain, des.OutString);
    }

    /// <summary>
    /// The inputs fail at different stages: text that is no Base64, another key, "AAAA" which
    /// decodes to three bytes and so to no whole block, and a key that is too short.
    /// </summary>
    [Theory]
    [InlineData("not base64 at all!", "Key12345")]
    [InlineData("MfUJdr5flgE=", "OtherKey")]
    [InlineData("AAAA", "Key12345")]
    [InlineData("MfUJdr5flgE=", "short")]
    public void FailureKeepsTheGivenOutputAndNotesWhy(string input, string key)
    {
        var des = new DESEncryptor(DESEncryptor.TextMode, key, input, "as given", InitVector);
        des.DesDecrypt();
        Assert.Equal("as given", des.OutString);
        Assert.NotEqual("", des.NoteMessage);
    }

    [Fact]
    public void DigestIsTheStandardMd5OfTheText()
    {
        // Key and vector are required by the constructor but do not enter the digest, which is
        // written as lower-case hex.
        var des = new DESEncryptor(DESEncryptor.TextMode, Key, "abc", "", InitVector);
        des.MD5Encrypt();
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", des.OutString);
    }

    /// <summary>
    /// An empty path and one in a missing folder both fail on opening; an exception leaving the
    /// call would fail the test.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("no-such-folder/plain")]
    public void FileModeWithAPathThatCannotBeReadNotesWhyAndThrowsNothing(string input)
    {
        var des = new DESEncryptor(DESEncryptor.FileMode, Key, input, "", InitVector);
        des.FileDesEncrypt();
        Assert.NotEqual("", des.NoteMessage);
    }

    [Fact]
    public void FileModeRoundTrips()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        var plain = Path.Combine(folder, "plain");
        var sealedFile = Path.Combine(folder, "sealed");
        var back = Path.Combine(folder, "back");
        File.WriteAllText(plain, Plain + Plain);
        new DESEncryptor(DESEncryptor.FileMode, Key, plain, sealedFile, InitVector).FileDesEncrypt();
        new DESEncryptor(DESEncryptor.FileMode, Key, sealedFile, back, InitVector).FileDesDecrypt();
        Assert.Equal(Plain + Plain, File.ReadAllText(back));
        // In CBC mode a block depends only on the key, the vector and the text up to it. Doubling
        // the text therefore leaves the first two blocks, 16 bytes, equal to the fixture's. The
        // comparison also shows that the file holds raw bytes, not Base64.
        Assert.Equal(System.Convert.FromBase64String(Cipher)[..16], File.ReadAllBytes(sealedFile)[..16]);
        Directory.Delete(folder, true);
    }
}
