using System.Numerics;
using Zuno.Engine;
using Zuno.World;
using static Zuno.Assets.Tests.Avatars.FittingRoom;
using static Zuno.World.PlayerAction;

namespace Zuno.Assets.Tests.Avatars;

public sealed class MotionTests
{
    [Fact]
    public void EachActionLeadsToItsStateAndBackToIdleWithTheFeetAboveGround() => Run(room =>
    {
        (PlayerAction Action, string State)[] roads =
        [
            (PlayerAction_Walk, "walk"), (PlayerAction_Run, "run"), (PlayerAction_Sit, "sit_loop"),
            (PlayerAction_SpecialIdle, "special_idle"), (PlayerAction_Photograph, "photograph_loop"),
            (PlayerAction_MakeUp, "makeup"),
            .. Enumerable.Range(0, 8).Select(dance => (PlayerAction_Dance_01 + dance, $"action_0{dance + 1}")),
        ];
        var rig = room.Dress(Sex.Female);
        foreach (var (action, state) in roads)
        {
            for (var sample = 0; sample < 30; sample++)
            {
                room.Play(rig, action, 0.1f);
                Assert.True(Skinned(Piece(rig, AvatarRig.Foot)).Min(point => point.Y) > 0, state);
            }

            Assert.Equal(state, rig.Node.GetBelow<Animator>()!.StateName);
            Assert.Equal(action is PlayerAction_Sit or PlayerAction_Photograph, rig.IsSpecialState());
            Assert.Equal(state.StartsWith("action"), rig.IsDanceState());
            room.Play(rig, PlayerAction_Idle, 1);
            Assert.True(rig.IsIdleState(), state);
        }
    });

    [Fact]
    public void AJumpOfOneFrameCarriesTheWholeLeap() => Run(room =>
    {
        var rig = room.Dress(Sex.Male);
        room.Play(rig, PlayerAction_Jump);
        room.Play(rig, PlayerAction_Run, 0.35f);

        Assert.True(rig.IsJumpState());
        Assert.True(Skinned(Piece(rig, AvatarRig.Foot)).Min(point => point.Y) > 0.5f);
        room.Play(rig, PlayerAction_Run, 0.5f);
        Assert.True(rig.IsMoveState());
    });

    [Fact]
    public void OnlyTheLocalSelfieStickFilmsAndItKeepsTheFaceUprightInView() => Run(room =>
    {
        var (local, remote) = (room.Dress(Sex.Male), room.Dress(Sex.Female));
        remote.TakePhoto(false, isLocal: false);
        Assert.Null(remote.Node.GetBelow<Camera>());
        remote.TakePhoto(true, isLocal: false);
        local.TakePhoto(true, isLocal: true);
        room.Play(local, PlayerAction_Photograph, 1);

        var camera = Assert.Single(Running<Camera>.All);
        Assert.True(camera.Node.IsBelow(local.Node));
        foreach (var zoom in new[] { 0, 0.5f, 1 })
        {
            (camera.FieldOfView, camera.Node.LocalEuler) = (30 + 30 * zoom, new Vector3(20 * zoom - 70, 0, 183));
            Assert.True(camera.Node.Up.Y > 0.95f);
            Assert.All(
                Skinned(Piece(local, AvatarRig.Eyeballs)),
                point => Assert.True(new Rect(Vector2.Zero, camera.PixelSize).Contains(camera.ToScreen(point).XY)));
        }

        local.TakePhoto(false, isLocal: true);
        Assert.False(camera.IsRunning);
    });
}
