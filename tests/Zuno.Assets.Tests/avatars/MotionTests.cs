/*
 * Plays actions on a dressed rig frame by frame and checks the animator's states against where the
 * skinned vertices and bones end up. Play sets the action again at each call, so a lasting action
 * is passed every time, while the jump is given once to show that it carries on by itself. The
 * selfie test looks through the camera that the rig brings out.
 */
using System.Numerics;
using Zuno.Assets.World;
using Zuno.Engine;
using Zuno.World;
using static Zuno.Assets.Tests.Avatars.FittingRoom;
using static Zuno.World.PlayerAction;

namespace Zuno.Assets.Tests.Avatars;

public sealed class MotionTests
{
    [Fact]
    public void EachActionLeadsToItsStateAndBackToIdleWithTheSolesOnOrAboveTheGround() => Run(room =>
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
            // Thirty samples of three frames make 3 s, in which an action with a lead-in, such as
            // sitting, must reach its loop.
            for (var sample = 0; sample < 30; sample++)
            {
                room.Play(rig, action, 0.1f);
                // While a state fades in, the blended joints may dip a sole a little; after that, soles rest on the ground.
                var lowest = Skinned(Shoes(rig)).Min(point => point.Y);
                Assert.True(lowest > (sample < 3 ? -0.03f : -0.004f), $"{state}: a sole is {lowest:0.000} m deep");
            }

            Assert.Equal(state, rig.Node.GetBelow<Animator>()!.StateName);
            Assert.Equal(action is PlayerAction_Sit or PlayerAction_Photograph, rig.IsSpecialState());
            Assert.Equal(state.StartsWith("action"), rig.IsDanceState());
            // A second of idling brings the rig to rest before the next action starts.
            room.Play(rig, PlayerAction_Idle, 1);
            Assert.True(rig.IsIdleState(), state);
        }
    });

    /// <summary>While a sole is on the ground, its ankle moves back as fast as the player goes forward.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APlantedFootKeepsItsPlaceAtThePlayersOwnSpeed(bool isRunning) => Run(room =>
    {
        const float Ground = 0.005f, FrameSeconds = 1 / 30f;
        var player = PlayerTemplates.Local().Require<LocalPlayerController>();
        var (action, speed) = isRunning ? (PlayerAction_Run, player.runSpeed) : (PlayerAction_Walk, player.walkSpeed);
        var rig = room.Dress(Sex.Female);
        // Gets the fade from idle to the gait over with before anything is measured.
        room.Play(rig, action, 1);
        var shoes = Shoes(rig);
        var ankles = new[] { "L", "R" }.Select(side => rig.Node.Subtree().Single(bone => bone.Name == $"Bip001 {side} Foot"));
        var (planted, slides) = (new[] { new List<float>(), new List<float>() }, new List<float>());
        for (var frame = 0; frame < 90; frame++)
        {
            room.Play(rig, action, FrameSeconds);
            var soles = Skinned(shoes);
            foreach (var (side, ankle) in ankles.Index())
            {
                // Side 0 is the left foot and side 1 the right, whose vertices have X above 0. A
                // sole counts as planted while its lowest vertex is under 5 mm.
                if (soles.Where(point => point.X > 0 == side > 0).Min(point => point.Y) < Ground)
                {
                    // The rig walks on the spot, so a planted ankle drifts back, and adding the
                    // player's way forward should cancel that. At 1.5 m/s, 10 frames add 0.5 m,
                    // and the ankle should then be 0.5 m further back.
                    planted[side].Add(ankle.Position.Z + speed * frame * FrameSeconds);
                }
                else if (planted[side] is [_, ..] step)
                {
                    // The foot has just lifted, so the step is complete and its spread is how far
                    // it slid. A step still under way after the last frame is not counted.
                    slides.Add(step.Max() - step.Min());
                    step.Clear();
                }
            }
        }

        // Makes sure that the largest slide below is drawn from several finished steps.
        Assert.True(slides.Count >= 4, $"{slides.Count} steps");
        Assert.True(slides.Max() < 0.03f, $"{action} slides {string.Join(", ", slides.Select(slide => $"{slide:0.000}"))}");
    });

    [Fact]
    public void AJumpOfOneFrameCarriesTheWholeLeap() => Run(room =>
    {
        var rig = room.Dress(Sex.Male);
        room.Play(rig, PlayerAction_Jump);
        // Running is asked for in mid-air, and the leap must go on regardless.
        room.Play(rig, PlayerAction_Run, 0.35f);

        Assert.True(rig.IsJumpState());
        Assert.True(Skinned(Piece(rig, AvatarRig.Foot)).Min(point => point.Y) > 0.5f);
        // Some 0.9 s after take-off the rig must have landed and taken up the run.
        room.Play(rig, PlayerAction_Run, 0.5f);
        Assert.True(rig.IsMoveState());
    });

    [Fact]
    public void OnlyTheLocalSelfieStickFilmsAndItKeepsTheFaceUprightInView() => Run(room =>
    {
        var (local, remote) = (room.Dress(Sex.Male), room.Dress(Sex.Female));
        // Putting away a stick that was never out must not make a camera.
        remote.TakePhoto(false, isLocal: false);
        Assert.Null(remote.Node.GetBelow<Camera>());
        remote.TakePhoto(true, isLocal: false);
        local.TakePhoto(true, isLocal: true);
        room.Play(local, PlayerAction_Photograph, 1);

        // Both rigs hold a stick by now, yet a single camera may run.
        var camera = Assert.Single(Running<Camera>.All);
        Assert.True(camera.Node.IsBelow(local.Node));
        // Zoom changes view and tilt together: at 0.5 the field of view is 45 degrees and the
        // first angle -60.
        foreach (var zoom in new[] { 0, 0.5f, 1 })
        {
            (camera.FieldOfView, camera.Node.LocalEuler) = (30 + 30 * zoom, new Vector3(20 * zoom - 70, 0, 183));
            // Allows a lean of about 18 degrees.
            Assert.True(camera.Node.Up.Y > 0.95f);
            Assert.All(
                Skinned(Piece(local, AvatarRig.Eyeballs)),
                point => Assert.True(new Rect(Vector2.Zero, camera.PixelSize).Contains(camera.ToScreen(point).XY)));
        }

        local.TakePhoto(false, isLocal: true);
        Assert.False(camera.IsRunning);
    });

    /// <summary>
    /// The foot piece is excluded by name so that Single finds the shoe alone.
    /// </summary>
    private static SkinnedMeshRenderer Shoes(PlayerAvatarController rig) =>
        Shown(rig).Single(piece => piece.Node.Parent!.Name.StartsWith("shoes") && piece.Node.Name != AvatarRig.Foot);
}
