using Zuno.UI;

namespace Zuno.Screens.Social;

/// <summary>The UI events of the mission panel.</summary>
public sealed class MissionViewAction : ViewAction<MissionView>
{
    public MissionViewAction() => On<int>(UIEvent.UpdateDailyMission, (view, id) => view.UpdateDailyMission(id));
}
