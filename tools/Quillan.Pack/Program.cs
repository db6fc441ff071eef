/*
 * Runs one pack from the command line and turns its outcome into an exit code: 0 after a finished
 * pack, 1 when the packer throws its list of errors, 2 when the arguments do not fit the usage
 * line.
 */
namespace Quillan.Pack;

static class Program
{
    const string CopyOption = "--copy-to";

    static int Main(string[] args)
    {
        // Three arguments are refused too, because the option needs its directory after it.
        if (args.Length is not (2 or 4) || (args.Length == 4 && args[2] != CopyOption))
        {
            Console.Error.WriteLine($"usage: Quillan.Pack SOURCE_DIR OUTPUT_DIR [{CopyOption} DIR]");
            return 2;
        }
        try
        {
            var result = new ContentPacker().Pack(args[0], args[1], args.Length == 4 ? args[3] : null);
            Console.WriteLine($"content: {result.Built} rebuilt, {result.UpToDate} up to date, {result.Removed} removed");
            return 0;
        }
        catch (PackException e)
        {
            foreach (var error in e.Errors)
                Console.Error.WriteLine(error);
            Console.Error.WriteLine($"content: {e.Errors.Count} error(s)");
            return 1;
        }
    }
}
