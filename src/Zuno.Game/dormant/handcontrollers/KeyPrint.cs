namespace Zuno.Dormant;

/// <summary>Shows the keys and the joystick of the device chosen in a drop-down, and counts its presses and releases.</summary>
public sealed class KeyPrint : Component
{
    public const string Keys = "ABCDEFGH";

    /// <summary>In the drop-down's order.</summary>
    private static readonly (TrackedNode Node, int KeyCount)[] Choices =
        [(TrackedNode.Gun, 4), (TrackedNode.LeftHand, Keys.Length), (TrackedNode.RightHand, Keys.Length)];

    /// <summary>With <see cref="txtKeyDown"/> and <see cref="txtKeyUp"/>, one label for each of the <see cref="Keys"/>.</summary>
    public required Label[] txtKey;

    public required Label[] txtKeyDown;
    public required Label[] txtKeyUp;
    public required Label txtJoyStickX;
    public required Label txtJoyStickY;
    public required Dropdown drop;

    /// <summary>By device and key.</summary>
    private readonly int[,] iDown = new int[Choices.Length, Keys.Length], iUp = new int[Choices.Length, Keys.Length];

    /// <summary>Empties the press and release texts; the counts are kept.</summary>
    public void ChangeDrop()
    {
        foreach (var label in txtKeyDown.Concat(txtKeyUp))
        {
            label.Text = "";
        }
    }

    protected override void OnCreated() => drop.Changed += _ => ChangeDrop();

    protected override void OnFrame()
    {
        var tracker = TrackerSingleton.Instance;
        var (node, keyCount) = Choices[drop.Value];
        for (var index = 0; index < keyCount; index++)
        {
            var key = Keys[index].ToString();
            txtKey[index].Text = $"{key}: {tracker.GetKey(node, key)}";
            if (tracker.GetKeyDown(node, key))
            {
                txtKeyDown[index].Text = $"{key}: {++iDown[drop.Value, index]}";
            }

            if (tracker.GetKeyUp(node, key))
            {
                txtKeyUp[index].Text = $"{key}: {++iUp[drop.Value, index]}";
            }
        }

        txtJoyStickX.Text = $"摇杆X轴: {tracker.GetJoyStickX1(node)}";
        txtJoyStickY.Text = $"摇杆Y轴: {tracker.GetJoyStickY1(node)}";
    }
}
