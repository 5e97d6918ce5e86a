namespace Velk;

/// <summary>Moves a save between devices through the server, under a code that the player carries across.</summary>
public static class SaveTransfer
{
    private const string Script = "save-transfer.php";
    private const string SaveKey = "SaveData";
    private const int CodeLength = 5;

    // Without vowels a code cannot spell a word.
    private const string CodeLetters = "BCDFGHJKLMNPQRSTVWXYZ";

    /// <summary>Uploads the preference "SaveData" and gives its new code at once, before the upload is done.</summary>
    public static string UploadData(Action<string> onSuccess, Action<string> onError)
    {
        var code = GetCode();
        Server.url = Server.AddressOf(Script);
        Server.Post(onSuccess, onError, "UploadData", code, Preferences.GetString(SaveKey, "{}"));
        return code;
    }

    /// <summary>Fetches the text stored under a code. What to do with it is the caller's business.</summary>
    public static void GetData(string code, Action<string> onSuccess, Action<string> onError)
    {
        Server.url = Server.AddressOf(Script);
        Server.Get(onSuccess, onError, "GetData", code);
    }

    private static string GetCode() => string.Concat(Enumerable.Range(0, CodeLength).Select(_ => CodeLetters.Random()));
}
