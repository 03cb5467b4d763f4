using Shell.People;

namespace Detective;

/// <summary>A candidate and the pages of claims they bring.</summary>
public sealed class DetectivePerson : Person
{
    public DetectiveRepo Repo { get; private set; }

    public void SetRepo(DetectiveRepo repo) => Repo = repo;
}
