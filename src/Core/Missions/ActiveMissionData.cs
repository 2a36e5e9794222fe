namespace Quillocks.Core.Missions;

/// <summary>A mission in progress, as the party record saves it. The start is date text on the uptime clock.</summary>
record struct ActiveMissionData(string StartTime, int Id, float SuccessRate)
{
    public string StartTime = StartTime;
    public int Id = Id;
    public float SuccessRate = SuccessRate;
}

/// <summary>A hero who is away, and the id of the mission.</summary>
record struct ActiveMissionHeroData(string Name, int Id)
{
    public string Name = Name;
    public int Id = Id;
}
