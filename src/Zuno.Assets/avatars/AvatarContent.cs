/*
 * Fills an avatar manager with its templates, pictures and colours and returns the same manager.
 * Table positions follow the wardrobe's lists, so an index there picks the matching entry here.
 */
using Zuno.Assets.Avatars.Anatomy;
using Zuno.Assets.Avatars.Moves;
using Zuno.World;

namespace Zuno.Assets.Avatars;

/// <summary>What the avatar manager builds and dresses avatars with.</summary>
public static class AvatarContent
{
    /// <summary>Sets the rig, the models, the selfie stick and the tables of pictures and colours.</summary>
    public static AvatarManager Fill(AvatarManager manager)
    {
        // One graph is shared by the models of both sexes.
        var graph = MotionGraph.ForPlayers();
        manager.PlayerAvatar = new Template(new Node("avatar").With(new PlayerAvatarController()));
        manager.PlayerModel = [.. Enumerable.Range(0, Sex.Count)
            .Select(sex => new Template(AvatarModel.WithWardrobe(sex, graph)))];
        manager.SelfieStickTemplate = new Template(SelfieStick.Build());
        manager.PlayerLip = [.. Dyes.Lips.Select(lip => lip.Color)];
        manager.PlayerHairColor = [.. Dyes.Hair.Select(dye => dye.Color)];
        // Irises and beards are painted from the index alone, so one sex's list is enough; brows
        // and socks differ by sex and need a table.
        manager.PlayerPupil = Paints(Sex.Female, AvatarSlot.Pupil);
        manager.PlayerBeard = Paints(Sex.Male, AvatarSlot.Beard);
        FillBySex(manager.PlayerEyebrow, AvatarSlot.Eyebrow);
        FillBySex(manager.PlayerSocks, AvatarSlot.Socks);
        return manager;
    }

    private static Texture[] Paints(int sex, int slot) =>
        [.. Enumerable.Range(0, AvatarWardrobe.Count(sex, slot)).Select(index => AvatarPaints.Of(sex, slot, index))];

    /// <summary>
    /// Writes into the manager's existing array, whose second dimension must hold the longer list;
    /// cells past a shorter list are left untouched.
    /// </summary>
    private static void FillBySex(Texture?[,] table, int slot)
    {
        for (var sex = 0; sex < Sex.Count; sex++)
        {
            foreach (var (index, picture) in Paints(sex, slot).Index())
            {
                table[sex, index] = picture;
            }
        }
    }
}
