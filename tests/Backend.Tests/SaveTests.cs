/*
 * Checks that the save file outlives a killed process and that the backend refuses to start, with
 * a named reason, on a save or folder it cannot use. The tests drive the server and client of
 * ServerTest over requests, stop the server before touching its file, and start it again to see
 * the result. ReadShared copies files while the server still has them open, and Harm damages the
 * save in one of several ways.
 */
using Dravn.Backend.Storage;
using Dravn.Backend.Tests.Support;
using Microsoft.Data.Sqlite;

namespace Dravn.Backend.Tests;

public sealed class SaveTests : ServerTest
{
    private string SavePath => Path.Combine(Server.Folder, SaveFile.FileName);

    [Fact]
    public async Task WhatWasAnsweredSurvivesAKill()
    {
        var run =
            (await Me.SendAsync("POST adventure/adventure/complete/", """{"DidWin":true,"DeadHeroes":[]}""")).Ok()["Adventure"]!;

        // The files as they are while the backend runs are what a killed process leaves behind.
        var leftBehind = Directory.GetFiles(Server.Folder, SaveFile.FileName + "*").ToDictionary(path => path, ReadShared);
        // A regular stop may still write to the files or tidy them up, so the copies are taken
        // before it and put back after it.
        await Server.StopAsync();
        foreach (var (path, bytes) in leftBehind)
        {
            File.WriteAllBytes(path, bytes);
        }

        await RestartAsync();
        Assert.Equal(run.ToJsonString(), (await Me.SendAsync("GET adventure/adventure/")).Ok().ToJsonString());
    }

    /// <summary>
    /// A row holds either a keyword that Harm knows or an SQL statement that it runs on the save.
    /// The version change must be told apart from damage, so it expects a failure of its own.
    /// </summary>
    [Theory]
    [InlineData("garbage", StartFailure.SaveDamaged)]
    [InlineData("truncated", StartFailure.SaveDamaged)]
    [InlineData("UPDATE players SET state = '{}'", StartFailure.SaveDamaged)]
    [InlineData("PRAGMA application_id = 7", StartFailure.SaveDamaged)]
    [InlineData("PRAGMA user_version = 2", StartFailure.SaveTooNew)]
    public async Task ABadSaveIsNamedAndLeftAsItIs(string harm, StartFailure expected)
    {
        (await Me.SendAsync("GET economy/wallet/")).Ok();
        // The server must let go of the file before it is altered.
        await Server.StopAsync();
        Harm(harm);
        // Read after the damage, so the final comparison shows that failed starts leave even a
        // broken save byte for byte as it was.
        var before = File.ReadAllBytes(SavePath);

        // Twice, because a failed start must not keep the folder locked.
        await Assert.ThrowsAsync<BackendStartException>(Server.StartAsync);
        var error = await Assert.ThrowsAsync<BackendStartException>(Server.StartAsync);

        Assert.Equal(expected, error.Failure);
        Assert.Contains(SavePath, error.Message);
        Assert.Equal(before, File.ReadAllBytes(SavePath));
    }

    [Fact]
    public async Task ASecondCopyIsTurnedAwayAndTheFirstPlaysOn()
    {
        // The first server is still running on the same options, and so on the same folder.
        var error = await Assert.ThrowsAsync<BackendStartException>(() => LocalBackend.StartAsync(Server.Options));

        Assert.Equal(StartFailure.AlreadyRunning, error.Failure);
        (await Me.SendAsync("GET economy/wallet/")).Ok();
    }

    [Fact]
    public async Task AFolderThatCannotBeWrittenIsReported()
    {
        // This path runs through the save, which is a file, so no folder can be created there.
        var underAFile = Path.Combine(SavePath, "data");
        // Here the folder itself exists, but a directory already occupies the name that the save
        // needs.
        var withoutRoomForASave =
            Directory.CreateDirectory(Path.Combine(Server.Folder, "other", SaveFile.FileName)).Parent!.FullName;

        foreach (var folder in new[] { underAFile, withoutRoomForASave })
        {
            var error = await Assert.ThrowsAsync<BackendStartException>(
                () => LocalBackend.StartAsync(Server.Options with { DataFolder = folder }));
            Assert.Equal(StartFailure.FolderNotWritable, error.Failure);
        }
    }

    private static byte[] ReadShared(string path)
    {
        // The running server holds the file open for writing. Without sharing for both reading and
        // writing, this open could be refused on Windows.
        using var reader = new BinaryReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadBytes((int)reader.BaseStream.Length);
    }

    private void Harm(string harm)
    {
        switch (harm)
        {
            case "garbage":
                File.WriteAllText(SavePath, "Dear diary, this is not a database.");
                break;
            case "truncated":
                // Keeps the first 10,000 bytes, so the start of the file is intact and only the
                // rest is missing. A shorter save would make the range throw.
                File.WriteAllBytes(SavePath, File.ReadAllBytes(SavePath)[..10_000]);
                break;
            default:
                // Without pooling, disposing the connection really closes the file; a pooled one
                // could keep it open while the test reads it and starts the server.
                using (var connection = new SqliteConnection($"Data Source={SavePath};Pooling=False"))
                {
                    connection.Open();
                    new SqliteCommand(harm, connection).ExecuteNonQuery();
                }

                break;
        }
    }
}
