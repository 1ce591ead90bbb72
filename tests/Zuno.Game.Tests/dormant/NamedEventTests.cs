/*
 * Tests two ways to pass events by name, and the name of the log file. EventMgr queues what is
 * sent and calls the handlers in Update, while EventDispatcher calls its listeners at once and
 * insists that those of one event share their parameter types. Both are reached through static
 * members.
 */
using Zuno.Engine;
using Zuno.Game.Tests.Net;

namespace Zuno.Game.Tests.Dormant;

public class NamedEventTests
{
    [Fact]
    public void QueuedEventsAreHandledInOrderWithThoseTheirHandlersSend() => ClientRig.Run(rig =>
    {
        var bus = EventMgr.Get();
        List<string> heard = [];
        EventMgr.EventHandler note = e => heard.Add(e.Name);
        bus.RegisterHandler("bell", _ => heard.Add("replaced"));
        // Registering as single throws out the handler added before it, so "replaced" is not
        // heard; the handler added after it joins normally.
        bus.RegisterHandlerSingle("bell", note);
        bus.RegisterHandler("bell", _ => bus.SendEvent(new Event("echo")));
        Array.ForEach(["drum", "drum", "echo", "gone"], name => bus.RegisterHandler(name, note));
        // "drum" was registered twice and loses one registration, so it is heard once.
        bus.UnRegisterHandler("drum", note);

        Array.ForEach(["bell", "nobody", "gone", "drum"], name => bus.SendEvent(new Event(name)));
        // "gone" is queued before its handler leaves. The log tells it apart from "nobody", which
        // had no handler registered at all.
        bus.UnRegisterHandler("gone", note);
        Assert.Empty(heard);
        bus.Update();

        // "echo" is sent while "bell" is being handled; it queues behind "drum" but is still
        // handled in the same Update.
        Assert.Equal(["bell", "drum", "echo"], heard);
        Assert.Equal(["unknown event: nobody", "unregister event: gone"], rig.TakeLog());
    });

    [Fact]
    public void ImmediateListenersMustAgreeAndOneThatThrowsStopsNoOther() => ClientRig.Run(rig =>
    {
        var sum = 0;
        EventDispatcher.AddEventListener<int, int>("add", (_, _) => throw new InvalidOperationException("faulty"));
        EventDispatcher.AddEventListener<int, int>("add", (left, right) => sum += left + right);
        EventDispatcher.AddEventListener("other", () => sum = -1);
        EventDispatcher.MarkAsPermanent("add");
        // Cleanup removes the events not marked as permanent, so "other" cannot set the sum to -1
        // and it stays 1 + 2 = 3.
        EventDispatcher.Cleanup();

        EventDispatcher.TriggerEvent("add", 1, 2);
        EventDispatcher.TriggerEvent("other");

        Assert.Equal(3, sum);
        Assert.Contains("faulty", Assert.Single(rig.TakeLog()));
        Assert.Throws<EventException>(() => EventDispatcher.AddEventListener("add", () => { }));
        Assert.Throws<EventException>(() => EventDispatcher.RemoveEventListener("add", () => { }));
        Assert.Throws<EventException>(() => EventDispatcher.TriggerEvent("add", "one", 2));
    });

    [Fact]
    public void TheLogFileIsNamedAfterTheLocalTime() => ClientRig.Run(rig =>
    {
        // The log's name is relative, so the working directory decides where it is written.
        Environment.CurrentDirectory = rig.DataFolder;
        Time.Calendar = new DateTime(2026, 3, 4, 15, 6, 7);

        Logger.CreateOutLog();

        // The parts of the time are not padded with zeros.
        Assert.StartsWith("begin log ---", File.ReadAllText("brennock-2026-3-4-15-6-7.log"));
    });
}
