/*
 * Turns pose functions into clips and links them into the animation graph that a player's current
 * action drives. Each action is compared, as a number, with one motion parameter. Simple actions
 * get one looping state each, while jumping, sitting and taking a photograph get states that play
 * once and lead on. Those chains refer to the looping states by name, so the names of the idle,
 * walk and run clips must stay in step with them.
 */
using Zuno.World;
using static Zuno.Assets.Avatars.Moves.Poser;
using static Zuno.World.PlayerAction;

namespace Zuno.Assets.Avatars.Moves;

/// <summary>The states that an avatar's "motion" parameter leads to.</summary>
internal static class MotionGraph
{
    private const float QuickFade = 0.06f, Fade = 0.16f, SlowFade = 0.3f;

    /// <summary>
    /// Must stay above Idling, because static initialisers run in textual order and that graph is
    /// built from this clip.
    /// </summary>
    private static readonly AnimationClip Idle = Clip("idle", 3.2f, Motions.Idle);

    /// <summary>For figures that only ever stand.</summary>
    public static AnimationGraph Idling { get; } = AnimationGraph.Playing(Idle);

    public static AnimationGraph ForPlayers()
    {
        var graph = new AnimationGraph();
        Looping(PlayerAction_Idle, Idle, Fade);
        Looping(PlayerAction_Walk, Clip("walk", Motions.WalkSeconds, Motions.Walk), Fade);
        Looping(PlayerAction_Run, Clip("run", Motions.RunSeconds, Motions.Run), Fade);
        Looping(PlayerAction_SpecialIdle, Clip("special_idle", 11, Motions.SpecialIdle), SlowFade);
        Looping(PlayerAction_MakeUp, Clip("makeup", 6, Motions.MakeUp), SlowFade);
        foreach (var (index, (seconds, motion)) in Dances.All.Index())
        {
            // The order of the dances is a contract: index 0 goes with Dance_01 and is named
            // action_01, so the dance actions need consecutive values.
            Looping(PlayerAction_Dance_01 + index, Clip($"action_{index + 1:00}", seconds, motion), SlowFade);
        }

        AddJump(graph);
        AddSitting(graph);
        AddPhotograph(graph);
        return graph;

        // The state takes its name from the clip, which is how the transitions elsewhere find it.
        void Looping(PlayerAction action, AnimationClip clip, float fade) =>
            graph.State(clip.Name, clip).FromAny(clip.Name, fade, Is(action));
    }

    /// <summary>The action lasts one frame, so the state keeps itself until the feet are down again.</summary>
    private static void AddJump(AnimationGraph graph) => graph
        .State("jump", Clip("jump", 0.8f, Motions.Jump, loops: false), isSheltered: true)
        .FromAny("jump", QuickFade, Is(PlayerAction_Jump))
        .Transition("jump", "run", Fade, When.Played(0.86f), Is(PlayerAction_Run))
        .Transition("jump", "walk", Fade, When.Played(0.86f), Is(PlayerAction_Walk))
        .Transition("jump", "idle", Fade, When.Finished);

    private static void AddSitting(AnimationGraph graph)
    {
        // Getting up plays this same motion backwards, so it passes the crouch at phase 0.6, where
        // 1 - 0.6 = 0.4.
        var down = Pose.Timed((0, Pose.Standing), (0.4f, Motions.Crouch), (1, Motions.Seated));
        // Breathing is zero at phase 0, so the loop starts in exactly the pose where sitting down
        // ends. Only the loop checks whether the action has changed.
        graph.State("sit", Clip("sit", 0.8f, down, loops: false), isSheltered: true)
            .State("sit_loop", Clip("sit_loop", 3.2f, phase => Motions.Breathing(Motions.Seated, phase)), isSheltered: true)
            .State("getup", Clip("getup", 0.7f, phase => down(1 - phase), loops: false), isSheltered: true)
            .FromAny("sit", Fade, Is(PlayerAction_Sit))
            .Transition("sit", "sit_loop", Fade, When.Finished)
            .Transition("sit_loop", "getup", Fade, IsNot(PlayerAction_Sit))
            .Transition("getup", "idle", Fade, When.Finished);
    }

    /// <summary>Only the head and the waving hand move while the stick is held, so the picture is steady.</summary>
    private static void AddPhotograph(AnimationGraph graph)
    {
        var selfie = Motions.Selfie;
        // The first key is the pose that the opening clip ends on, so the wave starts without a
        // jump.
        var waving = Pose.Flowing(selfie, selfie with { LeftHand = new(0.76f, 0.22f, 0.42f), Head = selfie.Head with { Z = 4 } });
        graph.State(
            "photograph", Clip("photograph", 0.35f, Pose.Timed((0, Pose.Standing), (1, selfie)), loops: false), isSheltered: true)
            .State("photograph_loop", Clip("photograph_loop", 1.4f, waving), isSheltered: true)
            .FromAny("photograph", QuickFade, Is(PlayerAction_Photograph))
            .Transition("photograph", "photograph_loop", QuickFade, When.Finished)
            .Transition("photograph_loop", "idle", SlowFade, IsNot(PlayerAction_Photograph));
    }

    private static When Is(PlayerAction action) => When.Is(AvatarRig.MotionParameter, (int)action);

    /// <summary>
    /// Holds for every other action, not just idle.
    /// </summary>
    private static When IsNot(PlayerAction action) => When.IsNot(AvatarRig.MotionParameter, (int)action);
}
