namespace Zuno.Data;

/// <summary>The keys of the settings in the save file.</summary>
public static class SaveKeys
{
    public const string DataInit = "DataInit";
    public const string Resolution = "Resolution";
    public const string FrameLimit = "FrameLimit";
    public const string Bgm = "Bgm";
    public const string UseragreementAndPrivacy = "UseragreementAndPrivacy";
    public const string QuestionDataIndex = "QuestionDataIndex";
}
