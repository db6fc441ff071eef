using Quillan.Engine;

namespace Quillan.Tests.Hero;

/// <summary>
/// A hero's floor object as the map scene holds it: one model per facing (North, West, South) with a hand carrying the
/// torch and a built-in weapon, and the dig marker. The models have no skeleton, so animations play nothing.
/// </summary>
static class HeroView
{
    public static readonly string[] Models = ["ModelN", "ModelW", "ModelS"];
    public static readonly string[] Torches = ["TorchN", "TorchW", "TorchS"];

    public static Node Build()
    {
        var root = new Node("HeroRoot");
        for (var i = 0; i < Models.Length; i++)
        {
            var model = new Node(Models[i], root);
            model.Add<Rig>();
            var hand = new Node("Hand", model);
            var torch = new Node(Torches[i], hand);
            new Node("Light", torch).Add<SpriteRenderer>();
            new Node("BuiltIn", hand).Add<SpriteRenderer>();
        }
        new Node("Excavate", root);
        return root;
    }
}
