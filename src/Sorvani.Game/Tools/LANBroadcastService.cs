/*
 * Runs a small state machine over one UDP socket. StartBroadcastingSession opens the socket, after
 * which the service either announces itself at intervals or searches. While it searches, receives
 * complete on worker threads and Record adds them to a locked list, which OnFrame examines on the
 * main thread through Search. The first ready server ends the search and is passed to the caller's
 * delegate. The socket outlives the search and is closed by StopBroadCasting.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Sorvani.Tools;

/// <summary>Lets two copies of the game find each other on a local network: one announces itself by UDP broadcast, the other listens.</summary>
public class LANBroadcastService : Component
{
    public enum enuState { NotActive, Searching, Announcing }

    public delegate void delJoinServer(string strIP);

    public delegate void delStartServer();

    public readonly record struct ReceivedMessage(float fTime, string strIP, bool bIsReady);

    const string SearchingText = "Searching for other players...";

    public int Port = 22043;
    public IPAddress LocalAddress = IPAddress.Any, BroadcastAddress = IPAddress.Broadcast;
    /// <summary>
    /// Both copies must use the same strServerReady, because Record compares the whole payload with
    /// it. Any other payload that is not empty counts as a server that is not ready yet.
    /// </summary>
    public string strServerNotReady = "NlbjetiXahwBnkuvm21", strServerReady = "SpwjfovPnwxhj96";

    /// <summary>Seconds of game time.</summary>
    public float fIntervalMessageSending = 1, fTimeMessagesLive = 3, fTimeToSearch = 5;

    /// <summary>Datagrams from this address are ignored.</summary>
    public string myIp = "";

    public delJoinServer? delWhenServerFound;
    public delStartServer? delWhenServerMustStarted;

    /// <summary>Receives complete on other threads, so every use locks it.</summary>
    readonly List<ReceivedMessage> lstReceivedMessages = [];

    string strMessage = "";
    /// <summary>
    /// Volatile because receive continuations read it on worker threads to decide whether to go on
    /// listening.
    /// </summary>
    volatile enuState currentState;
    UdpClient? objUDPClient;
    /// <summary>
    /// currentTime is refreshed once a frame, and Record uses that copy to stamp messages from a
    /// worker thread.
    /// </summary>
    float fTimeLastMessageSent, fTimeSearchStarted, currentTime;

    /// <summary>What the service is doing, for the caller's screen.</summary>
    public string Message => strMessage;

    public enuState State => currentState;

    /// <summary>The address without its dots, read as one number.</summary>
    public static long ScoreOfIP(string strIP) => long.Parse(strIP.Replace(".", ""), CultureInfo.InvariantCulture);

    public void StartSearchBroadCasting(delJoinServer connectToServer, delStartServer startServer)
    {
        (delWhenServerFound, delWhenServerMustStarted) = (connectToServer, startServer);
        StartBroadcastingSession();
        StartSearching();
    }

    public void StartAnnounceBroadCasting()
    {
        StartBroadcastingSession();
        StartAnnouncing();
    }

    /// <exception cref="SocketException">The port is taken.</exception>
    public void StartBroadcastingSession()
    {
        // A join or a plain stop leaves the socket open, and it would hold the port against its successor.
        StopBroadCasting();
        // Listening and sending share this socket. Sending to the broadcast address requires
        // EnableBroadcast.
        objUDPClient = new UdpClient(new IPEndPoint(LocalAddress, Port)) { EnableBroadcast = true };
        // Counts as a send, so the first announcement waits a full interval.
        fTimeLastMessageSent = Clock.Time;
    }

    public void StopBroadCasting()
    {
        // The state changes before the socket closes, so a receive that ends because of the
        // closing does not renew itself. When nothing is active, as after a join, the message is
        // left as it was.
        if (currentState == enuState.Announcing)
            StopAnnouncing();
        else if (currentState == enuState.Searching)
            StopSearching();
        objUDPClient?.Dispose();
        objUDPClient = null;
    }

    public void StartSearching()
    {
        // Messages from an earlier search would otherwise be taken for servers that are answering
        // now.
        lock (lstReceivedMessages)
            lstReceivedMessages.Clear();
        fTimeSearchStarted = Clock.Time;

        // The state comes first: a receive may complete at once, and renews itself only while searching.
        Enter(enuState.Searching, SearchingText);
        BeginAsyncReceive();
    }

    public void StopSearching() => Enter(enuState.NotActive, "Search stopped.");

    public void StartAnnouncing() => Enter(enuState.Announcing, "Announcing we are a server...");

    public void StopAnnouncing() => Enter(enuState.NotActive, "Announcements stopped.");

    protected override void OnFrame()
    {
        currentTime = Clock.Time;
        if (currentState == enuState.Announcing && currentTime > fTimeLastMessageSent + fIntervalMessageSending)
            Announce();
        else if (currentState == enuState.Searching)
            Search();
    }

    protected override void OnDestroy() => StopBroadCasting();

    void Enter(enuState state, string message) => (currentState, strMessage) = (state, message);

    void Announce()
    {
        try
        {
            objUDPClient?.Send(Encoding.ASCII.GetBytes(strServerReady), new IPEndPoint(BroadcastAddress, Port));
            // Set only after a successful send. When a SocketException is caught the old time
            // stands, so the next frame tries again.
            fTimeLastMessageSent = currentTime;
        }
        catch (SocketException problem)
        {
            Log.Warning($"The announcement could not be sent: {problem.Message}");
        }
    }

    void Search()
    {
        string? server;
        lock (lstReceivedMessages)
        {
            // ReceivedMessage is a struct, so Find returns a default value when none is ready, and
            // its strIP is null. Among several ready servers, the one received first wins.
            server = lstReceivedMessages.Find(static message => message.bIsReady).strIP;
            // The search does not end by itself. With the default of 5, a window begun at 10
            // closes once the time passes 15; the message is updated, the list emptied and a new
            // window begun.
            if (server == null && currentTime > fTimeSearchStarted + fTimeToSearch)
            {
                strMessage = lstReceivedMessages.Count > 0 ? "Found server. Waiting for server to get ready..." : SearchingText;
                lstReceivedMessages.Clear();
                fTimeSearchStarted = currentTime;
            }
        }

        if (server == null)
            return;
        // The state is set before the delegate runs, so a new session started inside it is not
        // overwritten. The lock has been released by then, so the caller's code does not hold up
        // receives.
        Enter(enuState.NotActive, "We will join");
        delWhenServerFound?.Invoke(server);
    }

    void BeginAsyncReceive()
    {
        // The socket is captured so that its completion can be told apart from one belonging to a
        // later session.
        var client = objUDPClient;
        client?.ReceiveAsync().ContinueWith(result => EndAsyncReceive(result, client), TaskScheduler.Default);
    }

    void EndAsyncReceive(Task<UdpReceiveResult> result, UdpClient client)
    {
        if (result.IsCompletedSuccessfully)
            Record(result.Result.Buffer, result.Result.RemoteEndPoint.Address.ToString());
        // A failed receive is renewed as well, but only while still searching on the same socket.
        // Each receive yields one datagram, so without this step listening would stop after the
        // first.
        if (currentState == enuState.Searching && client == objUDPClient)
            BeginAsyncReceive();
    }

    void Record(byte[] payload, string sender)
    {
        // A broadcast can come back to its own sender, and the comparison with myIp keeps the game
        // from finding itself.
        if (payload.Length == 0 || sender == myIp)
            return;
        lock (lstReceivedMessages)
            lstReceivedMessages.Add(new ReceivedMessage(currentTime, sender, Encoding.ASCII.GetString(payload) == strServerReady));
    }
}
