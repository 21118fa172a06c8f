/*
 * Builds the report in memory with a single JSON writer that the private helpers share, so each
 * helper must close whatever it opens before the next one runs. Json fixes the order of the
 * sections; the ball, camera, flags and services parts come from helpers here, and UiReport adds
 * the screen. Ball and Camera look their object up in the scene and write null when it is absent,
 * so the key is still there to read. Floats pass through Number and flags through Value, which
 * choose a form that JSON can hold.
 */
using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using RollingRescue.Engine;
using RollingRescue.Game.Player;
using RollingRescue.Game.State;
using RollingRescue.Services;

namespace RollingRescue.Game.Play;

/// The end-of-run report as one JSON object: where the ball is and what it holds, the camera,
/// the shared flags, the store, the active objects and the log lines of the run.
public static class RunReport
{
    /// <summary>
    /// The order here is the order in the report, and each type's simple name becomes a key. Adding
    /// a static field to one of these types adds it to the report too.
    /// </summary>
    static readonly Type[] FlagHolders = { typeof(GameConstant), typeof(RewardsUtil), typeof(LevelUtil) };

    /// <summary>
    /// Scene and store come from the runtime passed in, but frame and time come from the static
    /// Time, so call this while that clock still belongs to the same run.
    /// </summary>
    public static string Json(Runtime runtime, IEnumerable<string> log)
    {
        var buffer = new MemoryStream();
        var options = new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        // The writer holds back output until it is flushed, and leaving this block does that;
        // reading the buffer inside it could lose the end of the report.
        using (var w = new Utf8JsonWriter(buffer, options))
        {
            var scene = runtime.scene;
            w.WriteStartObject();
            w.WriteString("scene", scene.name);
            w.WriteNumber("frame", Time.frameCount);
            // Six decimals cut off floating-point noise: 0.30000000000000004 is written as 0.3.
            w.WriteNumber("time", Math.Round(Time.timeExact, 6));
            Ball(w, scene);
            Camera(w, scene);
            Flags(w);
            w.WriteStartObject("store");
            foreach (var (key, value) in runtime.store.Snapshot()) w.WriteNumber(key, value);
            w.WriteEndObject();
            UiReport.Write(w, scene);
            w.WriteStartArray("active");
            foreach (var name in ActiveNames(scene)) w.WriteStringValue(name);
            w.WriteEndArray();
            GameServices(w);
            w.WriteStartArray("log");
            foreach (var line in log) w.WriteStringValue(line);
            w.WriteEndArray();
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    static void Ball(Utf8JsonWriter w, Scene scene)
    {
        var bird = scene.FindObjectOfType<BirdControl>();
        if (bird == null) { w.WriteNull("ball"); return; }
        w.WriteStartObject("ball");
        var p = bird.transform.position;
        var body = bird.GetComponent<Rigidbody2D>();
        // A ball without a body is reported as standing still, not as null.
        var v = body?.velocity ?? System.Numerics.Vector2.Zero;
        Number(w, "x", p.X);
        Number(w, "y", p.Y);
        Number(w, "vx", v.X);
        Number(w, "vy", v.Y);
        w.WriteNumber("totalLives", bird.totalLives);
        w.WriteNumber("totalCoinCounts", bird.totalCoinCounts);
        w.WriteNumber("coinCounts", bird.coinCounts);
        w.WriteNumber("starCounts", bird.starCounts);
        w.WriteNumber("fireCount", bird.fireCount);
        w.WriteNumber("runningLevel", bird.runningLevel);
        w.WriteBoolean("isLoading", bird.isLoading);
        w.WriteBoolean("isPaused", bird.isPaused);
        // Read by name through reflection, so the compiler does not check it: after a rename of
        // the field this would quietly report false.
        w.WriteBoolean("isProcessing", Field<bool>(bird, "isProcessing"));
        w.WriteBoolean("grounded", bird.controller != null && bird.controller.m_Grounded);
        // With no controller the ball counts as facing right, and as not grounded in the line
        // before.
        w.WriteBoolean("facingRight", bird.controller == null || bird.controller.m_FacingRight);
        w.WriteEndObject();
    }

    static void Camera(Utf8JsonWriter w, Scene scene)
    {
        var camera = scene.FindObjectOfType<Engine.Camera>();
        if (camera == null) { w.WriteNull("camera"); return; }
        w.WriteStartObject("camera");
        Number(w, "x", camera.transform.position.X);
        Number(w, "y", camera.transform.position.Y);
        Number(w, "size", camera.orthographicSize);
        w.WriteEndObject();
    }

    /// What the simulated game services show and hold: the account, a sign-in under way, the screen and the notice.
    static void GameServices(Utf8JsonWriter w)
    {
        var s = SimulatedGameServices.Instance;
        w.WriteStartObject("services");
        w.WriteBoolean("signedIn", s.IsSignedIn());
        w.WriteString("player", s.state.player);
        w.WriteBoolean("signingIn", s.isSigningIn);
        w.WriteBoolean("leaderboardShowing", s.isShowingLeaderboard);
        w.WriteString("notice", s.notice);
        w.WriteEndObject();
    }

    /// Every static field of the flag holders, by name, in the order they are declared.
    static void Flags(Utf8JsonWriter w)
    {
        w.WriteStartObject("flags");
        foreach (var holder in FlagHolders)
        {
            w.WriteStartObject(holder.Name);
            // Reflection promises no order for fields, hence the sort by metadata token. Constants
            // count as static fields and are listed as well.
            foreach (var f in holder.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic).OrderBy(f => f.MetadataToken))
            {
                // Skips the hidden backing fields of auto-properties, so a static auto-property
                // does not show up in the report.
                if (f.IsDefined(typeof(System.Runtime.CompilerServices.CompilerGeneratedAttribute))) continue;
                Value(w, f.Name, f.GetValue(null));
            }
            w.WriteEndObject();
        }
        w.WriteEndObject();
    }

    /// <summary>
    /// The runtime type picks the JSON type. Whatever has no case of its own becomes a string: a
    /// long 5 is written as "5" and an enum value as its name. The invariant culture keeps such
    /// strings the same on every machine.
    /// </summary>
    static void Value(Utf8JsonWriter w, string name, object value)
    {
        switch (value)
        {
            case null: w.WriteNull(name); break;
            case bool b: w.WriteBoolean(name, b); break;
            case int i: w.WriteNumber(name, i); break;
            case float f: Number(w, name, f); break;
            case double d: if (double.IsFinite(d)) w.WriteNumber(name, d); else w.WriteNull(name); break;
            default: w.WriteString(name, Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture)); break;
        }
    }

    /// <summary>
    /// The JSON writer throws on NaN and infinity, which would cost the whole report, so they
    /// become null.
    /// </summary>
    static void Number(Utf8JsonWriter w, string name, float value)
    {
        if (float.IsFinite(value)) w.WriteNumber(name, value); else w.WriteNull(name);
    }

    /// <summary>
    /// Gives the default value, without an error, when the field is missing or holds another type.
    /// A private field declared in a base class of the target is not found.
    /// </summary>
    static T Field<T>(object target, string name)
    {
        var f = target.GetType().GetField(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        return f != null && f.GetValue(target) is T t ? t : default;
    }

    /// <summary>
    /// Objects that share a name appear once, so the list cannot be used to count them. Ordinal
    /// order puts capitals first (B, a, b) whatever the machine's language.
    /// </summary>
    public static List<string> ActiveNames(Scene scene) =>
        scene.Objects.Where(o => o.activeInHierarchy && !string.IsNullOrEmpty(o.name))
            .Select(o => o.name).Distinct().OrderBy(n => n, StringComparer.Ordinal).ToList();
}
