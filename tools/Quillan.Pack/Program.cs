namespace Quillan.Pack;

static class Program
{
    static int Main(string[] args)
    {
        if (args.Length != 2)
        {
            Console.Error.WriteLine("usage: Quillan.Pack SOURCE_DIR OUTPUT_DIR");
            return 2;
        }
        Directory.CreateDirectory(args[1]);
        return 0;
    }
}
