namespace Zuno.Foundation;

/// <summary>Lays its node's first children out on a circle, clockwise from the top, and hides the others.</summary>
public sealed class CalcTangentPointByCircleAngle : Component
{
    public float radius;
    public int count;

    public void Calc()
    {
        foreach (var (index, child) in Node.Children.Index())
        {
            child.IsActive = index < count;
            if (child.IsActive)
            {
                child.LocalPosition = new Vector3(ZunoTools.CalcTangentPointByCircleAngle(index, count, radius), 0);
            }
        }
    }
}
