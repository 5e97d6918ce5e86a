namespace Velk;

/// <summary>
/// Sends actions to a script on the game-services server. Each request ends in exactly one of its two callbacks, in a
/// later frame and whatever scene is loaded by then. It needs at least one argument, which its tag is computed over.
/// </summary>
public static partial class Server
{
    /// <summary>The deployment setting with the server's host name. HTTPS is used unless it gives a scheme.</summary>
    public const string HostSetting = "servicesHost";
    public const string GetKeySetting = "servicesGetKey";
    public const string PostKeySetting = "servicesPostKey";

    private const int LongestLoggedAnswer = 10000;
    private const int LongestLoggedArgument = 100;

    private static int requestId;

    /// <summary>The script's address, read when a request is sent.</summary>
    public static string url { get => field ?? AddressOf("<URL_HERE>"); set; }

    private static string getKey => Deployment.Get(GetKeySetting);

    private static string postKey => Deployment.Get(PostKeySetting);

    public static void Get(
        Action<string> onSuccess, Action<string> onError, string functionName, params string[] parameters) =>
        Co.StartCo(DoGet(onSuccess, onError, functionName, parameters));

    public static void Post(
        Action<string> onSuccess, Action<string> onError, string functionName, params string[] parameters) =>
        Co.StartCo(DoPost(onSuccess, onError, functionName, parameters));

    /// <summary>A script's address on the server; empty without a host, so that no request leaves the device.</summary>
    internal static string AddressOf(string script) => Deployment.Get(HostSetting).TrimEnd('/') switch
    {
        "" => "",
        var host when host.Contains("://") => $"{host}/{script}",
        var host => $"https://{host}/{script}",
    };

    private static IEnumerator<Wait> DoGet(
        Action<string> onSuccess, Action<string> onError, string functionName, string[] parameters)
    {
        var query = new GetVariables();
        foreach (var (name, value) in Fields('g', getKey, functionName, parameters))
        {
            query.AddField(name, value);
        }

        var id = ++requestId;
        Log.Info(Style.Yellow($"({id}) Sending message: ") + Style.White(Prettify(query.url)));
        using var call = Platform.Web.Get(url + query.url);
        do
        {
            yield return Wait.NextFrame;
        }
        while (!call.IsDone);

        Deliver(call.Answer, id, functionName, onSuccess, onError);
    }

    private static IEnumerator<Wait> DoPost(
        Action<string> onSuccess, Action<string> onError, string functionName, string[] parameters)
    {
        var form = Fields('p', postKey, functionName, parameters);
        var id = ++requestId;
        var quoted = parameters.Select(parameter => $"\"{parameter.Truncate(LongestLoggedArgument)}\"");
        var functionString = $"{functionName}({string.Join(", ", quoted)})";
        using var call = Platform.Web.Post(url, form);
        do
        {
            yield return Wait.NextFrame;
        }
        while (!call.IsDone);

        Log.Info(Style.Yellow($"({id}) Network request sent ") + Style.White(functionString));
        Deliver(call.Answer, id, functionString, onSuccess, onError);
    }

    private static List<KeyValuePair<string, string>> Fields(char prefix, string key, string action, string[] values) =>
    [
        new($"{prefix}action", action),
        new($"{prefix}key", MD5.Encrypt(key + values[0])),
        .. values.Select((value, i) => KeyValuePair.Create($"{prefix}{i + 1}", value)),
    ];

    private static void Deliver(WebAnswer answer, int id, string call, Action<string> onSuccess, Action<string> onError)
    {
        if (answer.Error is { } error)
        {
            Log.Info($"{Style.Red($"({id}) Network error for ")}{call} : {error}");
            onError(error);
            return;
        }

        var text = answer.Text;
        var shown = Prettify(text.Truncate(LongestLoggedAnswer));
        Log.Info(Style.Green($"({id}) Response received: ") + Style.White(shown));
        onSuccess(text);
    }

    /// <summary>Makes the separators stand out in the log.</summary>
    private static string Prettify(string text) => text.Replace("±", Style.Green("±")).Replace("&", Style.Green("&"));
}
