using Shell.People;

namespace Meeting;

/// <summary>The player's director at the head of the table.</summary>
public sealed class MeetingHRD : BasePerson
{
}
