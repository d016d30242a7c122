namespace Corvane.Server;

/// <summary>How far a player has come with one daily or weekly mission.</summary>
sealed class MissionProgress
{
    public MissionType Type;
    public int Target;
    public int Count;

    public bool Done => Count >= Target;

    public static MissionProgress Of(MissionDef mission) => new() { Type = mission.Type, Target = mission.N };

    public void Add(int amount) => Count = Math.Min(Target, new MissionDef(Type, Target).Best ? Math.Max(Count, amount) : Count + amount);

    public int[] ToWire() => [(int)Type, Target, Count, Done ? 1 : 0];
}
