/*
 * Validates one file, then copies it unchanged; a validator that throws stops the copy before it
 * starts.
 */
namespace Quillan.Pack.Files;

sealed class CopyUnit(string path, string target, Action<string>? validate) : PackUnit
{
    public override string Key => "copy:" + target;

    public override IReadOnlyList<string> Sources => [path];

    public override void Build(PackOutput output)
    {
        validate?.Invoke(path);
        output.CopyFile(target, path);
    }
}
