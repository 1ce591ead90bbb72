using Zuno.Assets.Kit;
using Zuno.Foundation;

namespace Zuno.Assets.Scenes.Stages;

/// <summary>What the editors' stages share. On each the avatar stands at the origin, seen from -z.</summary>
internal static class StagePieces
{
    /// <summary>The level of the ground, from which the dais rises to the avatar's feet.</summary>
    public const float Ground = -0.2f;

    /// <summary>The vertical angle of a stage's camera: a long lens, which flatters a face.</summary>
    public const float FieldOfView = 32;

    extension(Site site)
    {
        /// <summary>A round lacquered platform with a flower let into its top, in a pool of light.</summary>
        public void Dais()
        {
            const int Sides = 40;
            site.Paint(Paints.Marble)
                .Lathe([new(1.42f, Ground), new(1.42f, -0.13f), new(1.38f, -0.11f), new(1.1f, -0.11f)], Sides);
            site.Paint(Paints.Cinnabar).Lathe([new(1.12f, -0.11f), new(1.12f, -0.04f)], Sides);
            site.Paint(Paints.Gold)
                .Lathe([new(1.12f, -0.05f), new(1.16f, -0.035f), new(1.15f, -0.01f), new(1.05f, -0.01f)], Sides);
            site.Paint(Paints.Marble).Lathe([new(1.05f, -0.03f), new(0, -0.03f)], Sides);
            site.Medallion(new Vector3(0, -0.03f, 0), 1.05f);
            site.Light(new Vector3(0, 2.2f, -1), 6);
        }

        /// <summary>Builds scenery that is only looked at, and so has no colliders and no plan for the minimap.</summary>
        public Node BuildBackdrop()
        {
            var scenery = site.Build("scenery");
            var unseen = scenery.Subtree().Where(node => node.Layer is Layers.Wall or Layers.Ground or Layers.Minimap);
            unseen.ToList().ForEach(node => node.SetParent(null, keepWorldPose: false));
            return scenery;
        }
    }
}
