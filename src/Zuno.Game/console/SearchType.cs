namespace Zuno.GM;

/// <summary>The days that a report shows.</summary>
public enum SearchType
{
    SearchType_Nothing,
    SearchType_SelectedDay,
    SearchType_Today,
    SearchType_Yesterday,
    SearchType_All,
}
