namespace Zuno.Data;

/// <summary>The keys of the settings in the save file.</summary>
public static class SaveKeys
{
    public const string DataInit = "DataInit";
    public const string Resolution = "Resolution";
    public const string FrameLimit = "FrameLimit";
    /// <summary>Where earlier versions kept the sound switch a second time; the sound manager takes it over.</summary>
    public const string Bgm = "Bgm";
    public const string UseragreementAndPrivacy = "UseragreementAndPrivacy";
    public const string QuestionDataIndex = "QuestionDataIndex";

    /// <summary>The consent given on the splash screen, as opposed to the tick on the log-in screen.</summary>
    public const string UserAgreement = "UserAgreement";

    /// <summary>The account name that signed in last.</summary>
    public const string UserId = "UserId";

    /// <summary>The phone number that signed in last.</summary>
    public const string PhoneNumber = "PhoneNumber";
}
