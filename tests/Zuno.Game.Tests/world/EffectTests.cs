/*
 * Plays effects through FxManager on a client rig and moves its clock on, to check when an effect
 * stops, hides, is handed out again and calls back.
 */
using System.Numerics;
using Zuno.Engine;
using Zuno.Game.Tests.Net;
using Zuno.World;

namespace Zuno.Game.Tests.World;

public sealed class EffectTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEffectDiesOutAndIsThenReused(bool isRealTime) => ClientRig.Run(rig =>
    {
        var template = new Template(new Node("burst").With(
            new FxBase { lifeTime = 2, needDelayHide = true, delayHideTime = 0.5f, isRealTime = isRealTime },
            new ParticleEmitter { Rate = 10, Lifetime = 1 }));
        // At scale 0 game time stands still, so the real-time case passes only if the effect's
        // clock ignores the scale.
        Time.Scale = isRealTime ? 0 : 1;

        var first = FxManager.Get().PlayFx(template, Vector3.One);
        var emitter = first.Node.Require<ParticleEmitter>();
        rig.RunFor(1.8f);
        Assert.True(emitter is { IsEmitting: true, ParticleCount: > 0 });
        Assert.NotSame(first, FxManager.Get().PlayFx(template, Vector3.One));

        rig.RunFor(1.5f);
        // At 3.3 s emission has ended but the node remains: 2 s of life, 1 s for the last particle
        // and 0.5 s of delay make 3.5, which falls before the next check at 3.8.
        Assert.Equal((false, true), (emitter.IsEmitting, first.Node.IsActive));
        rig.RunFor(0.5f);
        Assert.False(first.Node.IsActive);

        Assert.Same(first, FxManager.Get().PlayFx(template, Vector3.Up));
        Assert.Equal((true, true, Vector3.Up), (emitter.IsEmitting, first.Node.IsActive, first.Node.Position));
    });

    [Fact]
    public void AnEffectRunsItsActionsOnTime() => ClientRig.Run(rig =>
    {
        var timed = new FxBase { lifeTime = 2.2f, delayActionTime = 1.5f, loopActionTime = 1 };
        (timed.delayAction, timed.loopAction, timed.hideAction) = (true, true, true);
        var effect = FxManager.Get().PlayFx(new Template(new Node("timed").With(timed)), Vector3.Zero);
        List<string> calls = [];
        effect.onDelay = () => calls.Add("delay");
        effect.onLoop = () => calls.Add("loop");
        effect.onHide = () => calls.Add("hide");

        rig.RunFor(4);

        // Loops fall due at 1 s and 2 s with the delay at 1.5 s between them; a third loop at 3 s
        // would come after the life of 2.2 s.
        Assert.Equal(["loop", "delay", "loop", "hide"], calls);
    });
}
