/*
 * Polls the shared tracker each frame for the device that the drop-down selects. One index ties a
 * key's letter, its labels and its column in the counts, while the drop-down's value picks the
 * device and the row. Held states are rewritten as they are polled; press and release texts change
 * on an edge, and are emptied when the choice changes.
 */
namespace Zuno.Dormant;

/// <summary>Shows the keys and the joystick of the device chosen in a drop-down, and counts its presses and releases.</summary>
public sealed class KeyPrint : Component
{
    private const string Keys = "ABCDEFGH";

    /// <summary>In the drop-down's order.</summary>
    private static readonly (TrackedNode Node, int KeyCount)[] Choices =
        [(TrackedNode.Gun, 4), (TrackedNode.LeftHand, Keys.Length), (TrackedNode.RightHand, Keys.Length)];

    public required Label txtKeyA, txtKeyB, txtKeyC, txtKeyD, txtKeyE, txtKeyF, txtKeyG, txtKeyH;
    public required Label txtKeyDownA, txtKeyDownB, txtKeyDownC, txtKeyDownD, txtKeyDownE, txtKeyDownF, txtKeyDownG, txtKeyDownH;
    public required Label txtKeyUpA, txtKeyUpB, txtKeyUpC, txtKeyUpD, txtKeyUpE, txtKeyUpF, txtKeyUpG, txtKeyUpH;
    public required Label txtJoyStickX;
    public required Label txtJoyStickY;
    public required Dropdown drop;

    /// <summary>By device and key.</summary>
    private readonly int[,] iDown = new int[Choices.Length, Keys.Length], iUp = new int[Choices.Length, Keys.Length];

    /// <summary>
    /// Built on first use, since an initializer cannot read the instance's label fields. The order
    /// must match Keys.
    /// </summary>
    private Label[] HeldTexts => field ??= [txtKeyA, txtKeyB, txtKeyC, txtKeyD, txtKeyE, txtKeyF, txtKeyG, txtKeyH];

    private Label[] PressTexts =>
        field ??= [txtKeyDownA, txtKeyDownB, txtKeyDownC, txtKeyDownD, txtKeyDownE, txtKeyDownF, txtKeyDownG, txtKeyDownH];

    private Label[] ReleaseTexts =>
        field ??= [txtKeyUpA, txtKeyUpB, txtKeyUpC, txtKeyUpD, txtKeyUpE, txtKeyUpF, txtKeyUpG, txtKeyUpH];

    /// <summary>Empties the press and release texts; the counts are kept.</summary>
    public void ChangeDrop()
    {
        foreach (var label in PressTexts.Concat(ReleaseTexts))
        {
            label.Text = "";
        }
    }

    protected override void OnCreated() => drop.Changed += _ => ChangeDrop();

    protected override void OnFrame()
    {
        var tracker = TrackerSingleton.Instance;
        // The drop-down's value is used as an index, so its options must match Choices in number
        // and order.
        var (node, keyCount) = Choices[drop.Value];
        for (var index = 0; index < keyCount; index++)
        {
            var key = Keys[index].ToString();
            HeldTexts[index].Text = $"{key}: {tracker.GetKey(node, key)}";
            if (tracker.GetKeyDown(node, key))
            {
                // Counting comes before printing: the first press of A shows "A: 1", and after a
                // change of device and back the next shows "A: 2".
                PressTexts[index].Text = $"{key}: {++iDown[drop.Value, index]}";
            }

            if (tracker.GetKeyUp(node, key))
            {
                ReleaseTexts[index].Text = $"{key}: {++iUp[drop.Value, index]}";
            }
        }

        txtJoyStickX.Text = $"摇杆X轴: {tracker.GetJoyStickX1(node)}";
        txtJoyStickY.Text = $"摇杆Y轴: {tracker.GetJoyStickY1(node)}";
    }
}
