/*
 * Makes the random moves of a wandering player: clicks, drags, wheel turns, typing, keys and
 * visits to things that respond. MakeMove draws one move, and the choices come from the seeded
 * dice, so an added or dropped draw changes everything that a seed does afterwards. Press counts
 * its clicks in presses, which steers later choices towards controls seldom used. A key in heldKey
 * stays down across moves until LetGoOfKey. The search for the way back uses the same reach test
 * and Press.
 */
using Zuno.World;

namespace Zuno.Playthrough;

internal sealed partial class Wanderer
{
    /// <summary>
    /// Matched by node name, both when controls are listed and when a drag begins, because a press
    /// on one would end the game under test.
    /// </summary>
    private static readonly string[] QuitButtons = ["exitbtn", "quitbtn"];
    private static readonly Key[] AllKeys = [.. Enum.GetValues<Key>().Except([Key.Escape, Key.Backspace])];
    private static readonly Key[] GameKeys = [Key.W, Key.A, Key.S, Key.D, Key.B, Key.E, Key.F, Key.Space, Key.Enter];

    private static readonly string[] Texts =
        ["", " ", "灯火可亲", "笨 蛋", "云舟", "<size=200></color>", "13800138000", "-1", "a\nb", "🏮'\"%&=/\\{0}", new('长', 300)];

    /// <summary>How often each control has been pressed, by its path.</summary>
    private readonly Dictionary<string, int> presses = [];

    /// <summary>
    /// Null while no key is kept down. It must change together with the key events sent, or a key
    /// would stay down unnoticed.
    /// </summary>
    private Key? heldKey;

    private static bool CanWalk => GameManager.Get().CurrentPlayer is not null && !InputManager.InputBlock;

    /// <summary>The controls that a click at their centre would work.</summary>
    private static List<Control> ControlsInReach() =>
        [.. Sight.ShownNodes().SelectMany(node => node.GetAll<Control>()).Where(IsInReach)];

    /// <summary>
    /// The topmost hit at the centre must belong to this very control, so one that is covered by
    /// another screen does not count.
    /// </summary>
    private static bool IsInReach(Control control) =>
        control.IsUsable && !QuitButtons.Contains(control.Node.Name) && ControlAt(control.Frame.ScreenRect.Center) == control;

    private static Control? ControlAt(Vector2 pixel) => Canvas.HitAt(pixel)?.GetAbove<Control>();

    /// <summary>
    /// Screen positions count Y from the bottom and the driver's mouse from the top. Hit tests take
    /// the former, so only what goes to the driver is converted.
    /// </summary>
    private static Vector2 FromTop(Vector2 pixel) => pixel with { Y = Screen.Height - pixel.Y };

    private void MakeMove()
    {
        // Out of 100 rolls, about 62 press a control, 6 long-click, 5 drag, 2 turn the wheel, 8
        // press a key, 3 keep one down and 14 visit a point. A roll of 70 drags.
        Action move = dice.Next(100) switch
        {
            < 62 => PressSeldomPressedControl,
            < 68 => () => Drag(AnyPixel(), by: Vector2.Zero),
            < 73 => () => Drag(AnyPixel(), by: new Vector2(Between(-400, 400), Between(-200, 200))),
            < 75 => () => me.Wheel(AnyPixel(), Between(-5, 5)),
            < 83 => PressKey,
            < 86 => KeepKeyDown,
            _ => VisitPoint,
        };
        move();
    }

    private void PressSeldomPressedControl()
    {
        if (ControlsInReach() is not [_, ..] controls)
        {
            return;
        }

        // The lowest product wins. A control pressed nine times draws from 0 to 10 and a fresh one
        // from 0 to 1, so between these two the worn one wins about once in 20.
        var control = controls.MinBy(control => dice.NextSingle() * Weariness(control))!;
        Press(control);
        // The press may have failed to give the field the keys, and text is sent only when
        // something is taking it.
        if (control is InputField && Input.IsTyping)
        {
            me.Hands.Send(new InputEvent.TextEntered(AnyOf(Texts)));
            me.Hold(OneIn(2) ? Key.Enter : Key.End);
        }
        else if (OneIn(8))
        {
            Drag(control.Frame.ScreenRect.Center, by: Vector2.Zero);
        }

        float Weariness(Control control) => 1 + presses.GetValueOrDefault(NodePaths.Of(control.Node));
    }

    private void Press(Control control)
    {
        // Path, count and note come before the click, which may remove the control or fail. The
        // trail then still ends with the move to blame.
        var path = NodePaths.Of(control.Node);
        presses[path] = presses.GetValueOrDefault(path) + 1;
        Note($"click {path}");
        var centre = FromTop(control.Frame.ScreenRect.Center);
        me.Drag(centre, centre, 0);
    }

    private void Drag(Vector2 from, Vector2 by, float seconds = 0.1f)
    {
        var under = ControlAt(from)?.Node;
        // Over empty space the name is null, which is not in the list, so the drag goes ahead.
        if (!QuitButtons.Contains(under?.Name))
        {
            Note($"drag by {by:0} from {(under is null ? $"{from:0}" : NodePaths.Of(under))}");
            me.Drag(FromTop(from), FromTop(from + by), seconds);
        }
    }

    private void PressKey()
    {
        var key = AnyOf(OneIn(3) ? AllKeys : GameKeys);
        Note($"key {key}");
        me.Hold(key, Between(0, 0.8f));
    }

    /// <summary>Walking on while clicking brings a scene's triggers and the screens together.</summary>
    private void KeepKeyDown()
    {
        // The earlier key goes up first, so heldKey can stand for the only key kept down.
        LetGoOfKey();
        heldKey = AnyOf([Key.W, Key.A, Key.S, Key.D]);
        Note($"hold {heldKey}");
        me.Hands.Send(new InputEvent.KeyChanged(heldKey.Value, true));
    }

    private void LetGoOfKey()
    {
        if (heldKey is { } key)
        {
            me.Hands.Send(new InputEvent.KeyChanged(key, false));
            heldKey = null;
        }
    }

    /// <summary>Goes, sparing the walk, to something that answers the player, and may press it for a while.</summary>
    private void VisitPoint()
    {
        if (!CanWalk)
        {
            return;
        }

        var (point, place) = AnyOf([.. Points()]);
        Note($"visit {point.Name} at {place:0}");
        me.Place(place);
        me.Wait(Between(0, 0.3f));
        // Z above 0 means in front of the camera. A point behind it would also give a pixel, but
        // an unrelated one.
        if (OneIn(2) && Camera.Main?.ToScreen(point.Position + Vector3.Up) is { Z: > 0 } seen)
        {
            Drag(new Vector2(seen.X, seen.Y), by: Vector2.Zero, seconds: Between(0, 1.5f));
        }
    }

    /// <summary>
    /// Each with a place to be put at: right inside what answers the player, so that it is pushed aside by people.
    /// </summary>
    private static IEnumerable<(Node Point, Vector3 Place)> Points() => Scenes.FindAll<Component>()
        .SelectMany<Component, (Node, Vector3)>(component => component switch
        {
            ITriggerHandler or InteractiveBase or NetworkPlayerController => [(component.Node, component.Node.Position)],
            ZivoZedaDeRurEvazManager { BlessingTree: var tree } => [(tree, tree.Position - Vector3.Forward * 6)],
            RaraVerAvaDudManager { Elevator: var door } => [(door, door.Position)],
            _ => [],
        });

    private Vector2 AnyPixel() => new(Between(0, Screen.Width), Between(0, Screen.Height));
}
