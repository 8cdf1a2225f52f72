namespace Zelvoran.Economy;

/// <summary>Keeps the records of a generator's or a car's skills inside their owner's record.</summary>
static class SkillRecords
{
    public static Dictionary<string, AbstractPersistentData> Collect(IEnumerable<IDataPersistent> skills) =>
        skills.ToDictionary(skill => skill.Key, skill => skill.GetPersistentData()!);

    public static void Bind(IEnumerable<IDataPersistent> skills, Dictionary<string, AbstractPersistentData> records)
    {
        foreach (var skill in skills)
        {
            if (records.TryGetValue(skill.Key, out var record))
                skill.BindPersistentData(record);
        }
    }
}
