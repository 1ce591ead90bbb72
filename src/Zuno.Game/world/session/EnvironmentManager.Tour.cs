using Zuno.Data;

namespace Zuno.World;

public sealed partial class EnvironmentManager
{
    private static Landmark Tours => ZunoDataManager.Get().Landmark;

    private static ref bool IsTourFinished => ref Tours.LandmarkState[CurrentScene - 1];

    /// <summary>How many of this scene's points have been reached.</summary>
    private static ref int TourStep => ref Tours.LandmarkIndex[CurrentScene - 1];

    /// <summary>Advances the tour if the point that was reached, counted from 1, is the next one.</summary>
    public void UpdateIntroduction(int index)
    {
        if (IsTourFinished || index != TourStep + 1)
        {
            return;
        }

        TourStep++;
        IsTourFinished = TourStep >= LandmarkPoint.Length;
        foreach (var (step, point) in LandmarkPoint.Index())
        {
            point.IsActive = step == TourStep;
        }

        Tours.Save(ZunoDataManager.Get().Role.rname);
    }

    private void ShowTourSoFar()
    {
        foreach (var (step, point) in LandmarkPoint.Index())
        {
            point.IsActive = !IsTourFinished && step <= TourStep;
        }
    }
}
