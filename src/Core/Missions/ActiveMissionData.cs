namespace Quillocks.Core.Missions;

/// <summary>A mission in progress, as the party record saves it. The start is date text on the uptime clock.</summary>
record struct ActiveMissionData(string startTime, int id, float successRate)
{
    public string startTime = startTime;
    public int id = id;
    public float successRate = successRate;
}

/// <summary>A hero who is away, and the id of the mission.</summary>
record struct ActiveMissionHeroData(string name, int id)
{
    public string name = name;
    public int id = id;
}
