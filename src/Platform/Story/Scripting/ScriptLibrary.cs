namespace Fivefold.Platform.Story.Scripting;

/// <summary>The scripts in the assets folder, each parsed once.</summary>
public sealed class ScriptLibrary
{
    private const string Folder = "Scripts";
    private const string Extension = ".txt";

    private readonly Dictionary<string, Script> _scripts = [];

    public static ScriptLibrary Current => Engine.Current.Local<ScriptLibrary>();

    public static string FileOf(string path) => $"{Folder}/{path}{Extension}";

    public Script Load(string path)
    {
        if (!_scripts.TryGetValue(path, out var script))
            Provide(script = ScriptParser.Parse(path, Engine.Current.Assets.ReadText(FileOf(path))));
        return script;
    }

    public List<Script> LoadAll() =>
        Engine.Current.Assets.ListFiles(Folder, Extension).ConvertAll(file => Load(file[(Folder.Length + 1)..^Extension.Length]));

    /// <summary>Puts a script in the place of the file at its path.</summary>
    public void Provide(Script script) => _scripts[script.Path] = script;
}
