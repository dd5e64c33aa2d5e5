namespace Plumeline.Services;

/// <summary>Stands in for the deep-link service: the link from the command line, and those that later starts leave in the data folder.</summary>
public sealed class LinkInbox(DesktopNetwork network, string dataDirectory, string? firstLink) : Component, IDeepLinks
{
    private const string FileName = "open-link.txt";
    private const double PollSeconds = 0.5;

    private readonly string _path = Path.Combine(dataDirectory, FileName);
    private Action<string>? _listeners;
    private string? _firstLink = firstLink;
    private double _nextPoll;

    public event Action<string> LinkReceived
    {
        add
        {
            if (!IsAlive)
            {
                Scenes.Persistent.Add(Layout.New(this).Named(nameof(LinkInbox)));
            }

            _listeners += value;
        }

        remove => _listeners -= value;
    }

    /// <summary>Leaves a link for the game that is running on this data folder.</summary>
    /// <exception cref="FatalException">The folder cannot be written.</exception>
    public static void HandOver(string dataDirectory, string link)
    {
        try
        {
            AtomicFile.WriteAllText(Path.Combine(dataDirectory, FileName), link);
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            throw new FatalException($"The link cannot be handed over to the running game. {exception.Message}", exception);
        }
    }

    protected override void Update()
    {
        // A link is judged by the server's address, so that has to be known first.
        if (!network.IsSettled || Time.RealTime < _nextPoll)
        {
            return;
        }

        _nextPoll = Time.RealTime + PollSeconds;
        (var link, _firstLink) = (_firstLink ?? TakeLeftLink(), null);
        if (link is not null)
        {
            _listeners?.Invoke(link);
        }
    }

    private string? TakeLeftLink()
    {
        if (!File.Exists(_path))
        {
            return null;
        }

        try
        {
            var link = File.ReadAllText(_path);
            File.Delete(_path);
            return link;
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            Log.Error($"Links can no longer be handed over to this game. {exception.Message}");
            Enabled = false;
            return null;
        }
    }
}
