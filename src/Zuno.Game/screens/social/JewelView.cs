using Zuno.UI;

namespace Zuno.Screens.Social;

/// <summary>A piece of jewellery in a scene. Each group under its child "jewels" shows one of its variants.</summary>
public sealed class JewelView : Component
{
    public const int Variants = 5;

    private Node jewels = null!;

    public void RandomJewel()
    {
        foreach (var group in jewels.Children)
        {
            group.Children.ShowOnly(Chance.Between(0, Variants));
        }
    }

    protected override void OnStarted() => jewels = Node.Find(nameof(jewels))!;
}
