/*
 * Sends save data and other messages through Server and SaveTransfer to a real HTTP server on this
 * machine. The constructor points the deployment settings at that server and sets the two keys
 * that go into the digests. A test makes its calls, runs frames until the expected number of
 * callbacks has arrived, then compares the requests that the server noted, the answers or errors,
 * and the log.
 */
using System.Net;
using Velk;

namespace Pondwing.Tests.Web;

public sealed class SaveTransferTests : EngineTest
{
    // RFC 1321 gives this as the digest of "abc".
    private const string DigestOfAbc = "900150983cd24fb0d6963f7d28e17f72";

    private readonly LoopbackServer server = new();
    private readonly List<string> answers = [];
    private readonly List<string> errors = [];

    public SaveTransferTests()
    {
        Deployment.Set(Server.HostSetting, server.Address);
        // Chosen so that "ab" and a first argument of "c" make "abc", whose digest is known
        // independently of the code.
        Deployment.Set(Server.GetKeySetting, "ab");
        Deployment.Set(Server.PostKeySetting, "post");
    }

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void AGetCarriesItsTagAndArgumentsAndIsAnsweredInTheNextScene()
    {
        AddScene("next", () => { });
        server.Text = "é±" + new string('x', 20000);
        Server.url = $"{server.Address}/script";
        Server.Get(answers.Add, errors.Add, "X", "c", "B");
        Stage.Load("next");
        AwaitOutcomes(1);

        // Only the first argument goes into the digest; "B" is sent but not covered.
        Assert.Equal([$"GET /script?gaction=X&gkey={DigestOfAbc}&g1=c&g2=B"], server.Requests);
        Assert.Equal(20002, Assert.Single(answers).Length);
        var said = Logged.Where(entry => !entry.Line.StartsWith("Opened ", StringComparison.Ordinal)).ToList();
        Assert.StartsWith(
            "<color=#ffff55>(1) Sending message: </color><color=#ffffff>?gaction=X<color", said[0].Line);
        // The log stops after 10000 characters, here é, ± and 9998 x, while the callback gets all
        // 20002.
        Assert.EndsWith($"é<color=#00ff66>±</color>{new string('x', 9998)}</color>", said[1].Line);
    }

    [Fact]
    public void APostIsLoggedOnlyOnceItIsAnsweredNumberedAfterAGetAndCutOnlyInTheLog()
    {
        var (whole, cut) = (new string('x', 150), new string('x', 100));
        Server.url = $"{server.Address}/script";
        Server.Get(answers.Add, errors.Add, "X", "c");
        Server.Post(answers.Add, errors.Add, "Ping", whole);
        // Only the Get is in the log so far, since a Post's line waits for its answer.
        Assert.Single(Logged);
        AwaitOutcomes(2);

        // The digest and the field use all 150 characters; the cut to 100 is only in the logged
        // line.
        Assert.Contains($"POST /script paction=Ping&pkey={MD5.Encrypt("post" + whole)}&p1={whole}", server.Requests);
        Assert.Equal(
            $"<color=#ffff55>(2) Network request sent </color><color=#ffffff>Ping(\"{cut}\")</color>",
            Assert.Single(Logged, entry => entry.Line.Contains("request sent")).Line);
    }

    [Theory]
    [InlineData(null, "%7B%7D")]
    [InlineData("a=1&b é", "a%3D1%26b+%C3%A9")]
    public void AnUploadPostsTheSaveUnderANewCode(string? save, string sent)
    {
        if (save is not null)
        {
            Preferences.SetString("SaveData", save);
        }

        var code = SaveTransfer.UploadData(answers.Add, errors.Add);
        AwaitOutcomes(1);

        // The code is five capitals without A, E, I, O or U.
        Assert.Matches("^[B-DF-HJ-NP-TV-Z]{5}$", code);
        Assert.Equal(
            [$"POST /save-transfer.php paction=UploadData&pkey={MD5.Encrypt("post" + code)}&p1={code}&p2={sent}"],
            server.Requests);
        Assert.Contains($"UploadData(\"{code}\", \"{save ?? "{}"}\")", Logged[0].Line);
        Assert.Empty(errors);
    }

    [Theory]
    [InlineData("BCDFG", "BCDFG")]
    [InlineData("B&gaction=Wipe#", "B%26gaction%3DWipe%23")]
    public void ATypedCodeCannotAddFields(string code, string sent)
    {
        SaveTransfer.GetData(code, answers.Add, errors.Add);
        AwaitOutcomes(1);

        // The digest is taken from the code as typed and the field from its escaped form.
        // Unescaped, & would begin a second gaction and # would cut the address short.
        Assert.Equal(
            [$"GET /save-transfer.php?gaction=GetData&gkey={MD5.Encrypt("ab" + code)}&g1={sent}"], server.Requests);
    }

    [Fact]
    public void AnErrorStatusADeadServerAndNoHostEachEndInTheErrorCallbackLater()
    {
        (server.Status, server.Text) = (HttpStatusCode.NotFound, "private");
        foreach (var host in new[] { server.Address, LoopbackServer.UnusedAddress(), "" })
        {
            Deployment.Set(Server.HostSetting, host);
            SaveTransfer.GetData("BCDFG", answers.Add, errors.Add);
            SaveTransfer.UploadData(answers.Add, errors.Add);
        }

        // No frame has run yet, so no call, not even one without a host, may report its error
        // before it returns.
        Assert.Empty(errors);
        AwaitOutcomes(6);

        Assert.Empty(answers);
        // Three hosts with two calls each make six errors. The two from the live server name the
        // status and not the body "private".
        Assert.Equal(2, errors.Count(error => error == "HTTP 404 Not Found"));
        Assert.Contains(Logged, entry => entry.Line.Contains("(6) Network error for </color>UploadData("));
    }

    private void AwaitOutcomes(int count) =>
        LoopbackServer.Await(Loop.RunFrame, () => answers.Count + errors.Count == count);
}
