namespace Quillmoor.Playtest;

/// <summary>Finds this tool's verbs and shots, so that adding one is adding a file.</summary>
internal static class Discovery
{
    public static List<T> All<T>() =>
        [
            .. typeof(Discovery)
                .Assembly.GetTypes()
                .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)))
                .OrderBy(type => type.Name)
                .Select(Activator.CreateInstance)
                .Cast<T>(),
        ];
}
