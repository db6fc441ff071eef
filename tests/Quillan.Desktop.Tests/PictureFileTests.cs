/*
 * Writes small files into fresh temporary folders and reads them back through PictureFile,
 * checking the pixel layout of a good picture and the exception type for damaged and missing ones.
 * Png builds the two-pixel sample in memory. Write puts bytes on disk and returns the path that
 * Read is given.
 */
using SkiaSharp;

namespace Quillan.Desktop.Tests;

public class PictureFileTests
{
    [Fact]
    public void APictureIsReadAsPremultipliedRedGreenBlueAlpha()
    {
        var path = Write(Png(), "two.png");

        var picture = PictureFile.Read(path);

        Assert.Equal((2, 1), (picture.Width, picture.Height));
        // Half-transparent orange comes out with its colour scaled by its alpha; the opaque pixel as it was.
        Assert.Equal(new byte[] { 100, 50, 25, 128, 10, 20, 30, 255 }, picture.Pixels);
    }

    [Theory]
    [InlineData("not a picture at all")]
    [InlineData("cut short")]
    [InlineData("")]
    public void ADamagedPictureIsAnErrorNamingTheFile(string damage)
    {
        var png = Png();
        // Two thirds keeps the PNG signature but loses the end of the file; the other cases, the
        // empty one included, become the file's bytes as they stand.
        byte[] bytes = damage switch
        {
            "cut short" => png[..(png.Length * 2 / 3)],
            _ => System.Text.Encoding.ASCII.GetBytes(damage),
        };
        var path = Write(bytes, "damaged.png");

        var error = Assert.Throws<InvalidDataException>(() => PictureFile.Read(path));
        Assert.Contains("damaged.png", error.Message);
    }

    [Fact]
    public void AMissingPictureIsAnIoError() =>
        Assert.Throws<FileNotFoundException>(() => PictureFile.Read(Path.Combine(TempFolder.Make(), "gone.png")));

    static byte[] Png()
    {
        // The bitmap holds unscaled colour, so the scaling the test sees comes from the reading:
        // 200 * 128 / 255 is about 100.
        using var bitmap = new SKBitmap(new SKImageInfo(2, 1, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        bitmap.SetPixel(0, 0, new SKColor(200, 100, 50, 128));
        bitmap.SetPixel(1, 0, new SKColor(10, 20, 30, 255));
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    static string Write(byte[] bytes, string name)
    {
        var path = Path.Combine(TempFolder.Make(), name);
        File.WriteAllBytes(path, bytes);
        return path;
    }
}
