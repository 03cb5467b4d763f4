using System;

/// <summary>
/// What the manager can ask for and what the candidates can be good at: each text comes as a key and its English
/// fallback at the same index of two parallel arrays.
/// </summary>
public sealed class HeadhunterRepo
{
    /// <summary>The skills of one job, keys and fallbacks in parallel.</summary>
    public sealed class Skill
    {
        public string[] key = Array.Empty<string>();
        public string[] skill = Array.Empty<string>();

        public int Count => Math.Min(key.Length, skill.Length);
    }

    /// <summary>The manager's request, one placeholder {0} for the job.</summary>
    public string[] requestKey = Array.Empty<string>();
    public string[] requestText = Array.Empty<string>();
    /// <summary>The manager's title on the name plate, one per job.</summary>
    public string[] personTitleKey = Array.Empty<string>();
    public string[] personTitle = Array.Empty<string>();
    public string[] jobKey = Array.Empty<string>();
    public string[] job = Array.Empty<string>();
    /// <summary>One entry per job, in job order.</summary>
    public Skill[] skills = Array.Empty<Skill>();
    /// <summary>Skills that fit no job.</summary>
    public string[] irrelevantSkillsKey = Array.Empty<string>();
    public string[] irrelevantSkills = Array.Empty<string>();
    /// <summary>The manager's lines after a good result.</summary>
    public string[] happyResponseKey = Array.Empty<string>();
    public string[] happyResponse = Array.Empty<string>();

    public int JobCount => Math.Min(job.Length, skills.Length);
}
