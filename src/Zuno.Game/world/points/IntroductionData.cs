namespace Zuno.World;

/// <summary>The pages that introduce a place.</summary>
public sealed class IntroductionData : Asset
{
    public Introduction[] Introductions = [];
}

/// <summary>One page of an introduction.</summary>
public sealed class Introduction
{
    public int Id;
    public string Name = "";
    public string Content = "";
}
