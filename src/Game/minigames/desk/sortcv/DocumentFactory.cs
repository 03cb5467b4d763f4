using System;
using System.Collections.Generic;
using System.Linq;
using Engine;
using Shell.People;
using Shell.Repositories;
using Shell.SaveData;

namespace SortCV;

/// <summary>Makes CVs: a face from the sitters, a fresh name, a job and the paper colour of that job.</summary>
public sealed class DocumentFactory : Behaviour
{
    // Set in the scene.
    internal PersonModel[] _personPrefabs = Array.Empty<PersonModel>();
    internal Template[] _documentPrefabs = Array.Empty<Template>();
    internal Color[] _documentColors = Array.Empty<Color>();
    internal PersonNameRepo _personNameRepo;

    private readonly List<PersonModel> _personDataList = new();

    public Color Color1 { get; private set; }
    public Color Color2 { get; private set; }

    internal IReadOnlyList<PersonModel> PersonDataList => _personDataList;

    /// <summary>Shuffles the faces and picks the two paper colours of this game. The job list is not needed.</summary>
    public void Initialize(List<JobType> possibleJobType)
    {
        _personDataList.Clear();
        foreach (var person in _personPrefabs)
        {
            if (person == null) continue;
            _personDataList.Insert(Engine.Random.Range(0, _personDataList.Count + 1), person);
        }

        var colors = _documentColors.OrderBy(_ => Engine.Random.NewGuid()).ToList();
        Color1 = colors.Count > 0 ? colors[0] : Color.White;
        Color2 = colors.Count > 1 ? colors[1] : Color1;
    }

    public Document.Data CreateDocumentData(int index, JobType jobType, string jobString)
    {
        var person = _personDataList.Count > 0 ? _personDataList[index] : null;
        string name = "";
        if (_personNameRepo != null)
            name = person != null && person.Gender == Gender.Male ? _personNameRepo.GetRandomMaleName() : _personNameRepo.GetRandomFemaleName();
        return new Document.Data(person?.Portrait, name, jobType, jobString);
    }

    public Document CreateRandomDocument(Document.Data data, Color color)
    {
        if (_documentPrefabs.Length == 0) return null;
        var document = _documentPrefabs[Engine.Random.Range(0, _documentPrefabs.Length)].Instantiate<Document>();
        if (document == null) return null;
        document.SetPaperColor(color);
        document.RandomizeRowsWidth();
        document.SetData(data);
        document.UpdateView(data);
        return document;
    }

    public Document CreateRandomPersonDocument(JobType jobType, string jobString, Color color) =>
        CreateRandomDocument(CreateDocumentData(Engine.Random.Range(0, _personDataList.Count), jobType, jobString), color);

    /// <summary>
    /// CVs of two jobs from consecutive faces, so no face repeats while there are enough of them; the second job's
    /// CVs are mixed in among the first's, so the last one is always of the first job when there is one.
    /// </summary>
    public List<Document> CreateDistinctPersonDocuments(JobType jobType1, string jobString1, int count1,
        JobType jobType2, string jobString2, int count2)
    {
        var result = new List<Document>();
        int persons = _personDataList.Count;
        int index = Engine.Random.Range(0, persons);
        for (int i = 0; i < count1; i++)
        {
            var document = CreateRandomDocument(CreateDocumentData(index, jobType1, jobString1), Color1);
            if (document != null) result.Add(document);
            index = Next(index, persons);
        }
        for (int i = 0; i < count2; i++)
        {
            var document = CreateRandomDocument(CreateDocumentData(index, jobType2, jobString2), Color2);
            // Range(0, 0) gives 0, so the first second-job CV of an empty list still goes in.
            if (document != null) result.Insert(Engine.Random.Range(0, result.Count), document);
            index = Next(index, persons);
        }
        return result;
    }

    // Without any face the index stays 0 and the CVs go without a picture.
    private static int Next(int index, int count) => count > 0 ? (index + 1) % count : 0;
}
