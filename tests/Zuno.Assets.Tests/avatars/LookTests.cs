/*
 * Checks how an avatar's look is stored and shown: conversion between its forms, changes of
 * clothes and colours, face sliders, hair under hats, levels of detail, baking and the wardrobe's
 * contents. Tests that need a rig run through FittingRoom in a process of their own and mostly
 * judge shapes by skinned vertices. The others call static code directly.
 */
using System.Numerics;
using Zuno.Assets.Avatars;
using Zuno.Assets.Avatars.Anatomy;
using Zuno.Engine;
using Zuno.World;
using static Zuno.Assets.Tests.Avatars.FittingRoom;

namespace Zuno.Assets.Tests.Avatars;

public sealed class LookTests
{
    [Fact]
    public void ALookSurvivesTheServersRecordAndTheItemArray()
    {
        int[] items = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12];
        // The array has one item too many; the conversion back must give the first twelve.
        var look = AvatarManager.AvatarIndexToPlayerAvatar([.. items, 13]);
        // Each slider gets a value of its own, 0.5, 1.5 and so on, so that swapped fields or lost
        // fractions would break the equality.
        foreach (var (index, slider) in typeof(PlayerAvatar).GetFields().Where(field => field.FieldType == typeof(float)).Index())
        {
            slider.SetValue(look, index + 0.5f);
        }

        var record = AvatarManager.PlayerAvatarToUmAppearance(look);

        Assert.Equal(look, AvatarManager.UmAppearanceToPlayerAvatar(record));
        Assert.Equal(items, AvatarManager.UmAppearanceToAvatarIndex(record));
        // Pins the order of the slots: item n sits in place n, so a hair of 6 means the sixth
        // place.
        Assert.Equal((1, 3, 6, 12), (record.lipstick, record.hcolor, record.hair, record.socks));
        // A short array fills the leading slots and leaves the rest at their defaults.
        Assert.Equal(new PlayerAvatar { lipstick = 4 }, AvatarManager.AvatarIndexToPlayerAvatar([4]));
    }

    [Fact]
    public void SlotsChangeOneAtATimeAndUnknownItemsDoNoHarm() => Run(room =>
    {
        var rig = room.Dress(Sex.Female, new PlayerAvatar { beard = 3, hcolor = 4, pupil = 2 });
        Assert.Equal(["hair_00", "suit_00", "shoes_00"], Worn(rig));
        // The female rig was given beard 3 but must show beard 0.
        Assert.Same(room.Manager.PlayerBeard[0], Piece(rig, AvatarRig.Head).Properties!.GetTexture(AvatarRig.BeardProperty));

        rig.UpdatePlayerAvatar(AvatarSlot.Hair, 2);
        // Choosing a lower takes the suit off, and no upper comes in its place.
        rig.UpdatePlayerAvatar(AvatarSlot.Lower, 0);
        // Unknown numbers, here 99, -1 and later 8, must leave things as they were: suit off,
        // pupil 2, hair colour 4, socks 3.
        rig.UpdatePlayerAvatar(AvatarSlot.Suit, 99);
        rig.UpdatePlayerAvatar(AvatarSlot.Pupil, 99);
        rig.UpdatePlayerAvatar(AvatarSlot.HairColor, -1);
        rig.UpdatePlayerAvatar(AvatarSlot.Socks, 3);
        rig.UpdatePlayerAvatar(AvatarSlot.Socks, 8);

        Assert.Equal(["hair_02", "lower_00", "shoes_00"], Worn(rig));
        Assert.Equal(room.Manager.PlayerHairColor[4], Piece(rig, "toufa").Properties!.GetColor(Material.Tint));
        Assert.Same(room.Manager.PlayerPupil[2], Piece(rig, AvatarRig.Eyeballs).Properties!.GetTexture(AvatarRig.PupilProperty));
        Assert.All(
            [Piece(rig, AvatarRig.Thigh), Piece(rig, AvatarRig.Foot)],
            leg => Assert.Same(room.Manager.PlayerSocks[Sex.Female, 3], leg.Properties!.GetTexture(AvatarRig.SockProperty)));

        // Without arguments the rig goes back to its default hair and clothes.
        rig.UpdatePlayerAvatar();
        Assert.Equal(["hair_00", "suit_00", "shoes_00"], Worn(rig));
    });

    [Fact]
    public void EverySliderReshapesTheFaceVisiblyEvenlyAndWithinBounds() => Run(room =>
    {
        (int Title, int Index, float Low, float High)[] sliders =
        [
            (0, 0, 0.07f, 0.12f), (0, 1, 0.05f, 0.1f), (0, 2, 0.02f, 0.1f), (0, 3, 0, 0.02f), (0, 4, -0.16f, -0.13f),
            (1, 0, 0.5f, 1.2f), (1, 1, -15, 15), (1, 2, 0.05f, 0.06f), (1, 3, -0.092f, -0.072f),
            (2, 0, 0.5f, 1.5f), (2, 1, 0.5f, 1.5f),
        ];
        var rig = room.Dress(Sex.Female);
        foreach (var (title, index, low, high) in sliders)
        {
            var piece = Piece(rig, title == 1 ? AvatarRig.Eyeballs : AvatarRig.Head);
            // The piece is measured at both ends of the slider's range. Earlier sliders stay at
            // their high end, which is the same in both measurements and so drops out of the
            // difference.
            rig.UpdatePlayerAvatar(title, index, low);
            var before = Skinned(piece);
            rig.UpdatePlayerAvatar(title, index, high);
            var moves = Skinned(piece).Zip(before, Vector3.Subtract).ToList();

            // Over its range a slider must move some vertex by at least 6 mm and none by more than
            // 5 cm.
            Assert.InRange(moves.Max(move => move.Length()), 0.006f, 0.05f);
            // The farthest move to one side must match the farthest to the other within 1 mm, or
            // the face would turn lopsided.
            Assert.Equal(moves.Max(move => move.X), -moves.Min(move => move.X), tolerance: 0.001f);
        }
    });

    [Fact]
    public void BunsArePutAwayUnderAHatWhicheverWasWornBefore() => Run(room =>
    {
        var rig = room.Dress(Sex.Female);
        // The order covers a hiding hat after another hiding one, a change from hidden to shown,
        // and the reverse.
        foreach (var (hat, showsBuns) in new[] { (5, false), (1, false), (8, false), (2, true), (4, false), (0, true) })
        {
            rig.UpdatePlayerAvatar(AvatarSlot.Hat, hat);
            // Buns stand out above the top of the scalp's sphere, so the highest vertex of the
            // hair tells whether they show.
            Assert.Equal(showsBuns, Skinned(Piece(rig, "toufa")).Max(point => point.Y) > Scalp.Centre.Y + Scalp.Radius);
        }
    });

    [Fact]
    public void EveryPieceOfEveryVariantKeepsItsTrianglesUntilItsLastLevel() => Run(room =>
    {
        // A hat's brim may fold flat to nothing within a few centimetres; it would then vanish while still many pixels wide.
        foreach (var piece in new[] { 0, 1 }.SelectMany(sex => room.Dress(sex).Node.GetAllBelow<SkinnedMeshRenderer>()))
        {
            var name = $"{piece.Node.Parent!.Name}/{piece.Node.Name}";
            // Ends at the level that has nothing simpler, which goes unchecked because it may be
            // empty.
            for (var level = piece.Mesh!; level.Simpler is { } simpler; level = simpler)
            {
                Assert.True(level.TriangleCount > 0, $"{name} is empty at {level.Deviation} m");
            }
        }
    });

    [Fact]
    public void ABakeHasTheShapeOfThePiecesAndReplacesTheLast() => Run(room =>
    {
        var rig = room.Dress(Sex.Male, new PlayerAvatar { hat = 3, suit = -1, upper = 1, lower = 3 });
        room.Play(rig, PlayerAction.PlayerAction_Dance_07, 1.7f);
        // Taken before baking, while the dance holds the pose. Sets ignore the order of the
        // vertices, but the positions must match exactly.
        var expected = Shown(rig).SelectMany(Skinned).ToHashSet();

        var (first, second) = (rig.Bake(), rig.Bake());

        Assert.Equal(expected, second.GetAll<SkinnedMeshRenderer>().SelectMany(Skinned).ToHashSet());
        // One frame passes before the first bake is checked, and by then it must be gone.
        room.Play(rig, PlayerAction.PlayerAction_Idle);
        Assert.False(first.IsAlive);
    });

    [Theory]
    [InlineData(Sex.Female, new[] { 9, 9, 9, 9, 6, 4, 9, 6, 4, 4, 4, 6 })]
    [InlineData(Sex.Male, new[] { 9, 9, 9, 9, 6, 5, 9, 6, 4, 4, 5, 6 })]
    public void TheWardrobeHasAllThatTheEditorsOfferEachWithItsPicture(int sex, int[] counts)
    {
        // The place in the array is the slot. The sexes differ at places 5 and 10, with 4 items
        // for the female and 5 for the male.
        Assert.Equal(counts, counts.Select((_, slot) => AvatarWardrobe.Count(sex, slot)));
        // A picture without a single fully opaque pixel counts as missing.
        Assert.All(
            WardrobePictures.Items.Where(item => item.Sex == sex),
            item => Assert.Contains(WardrobePictures.Of(sex, item.Slot, item.Index).Pixels.Pixels, pixel => pixel.Alpha == 255));
    }
}
