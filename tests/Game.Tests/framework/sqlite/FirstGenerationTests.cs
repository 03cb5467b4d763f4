/*
 * Exercises the Talsen.StaticDataManagement classes from start-up to lookup. Manager.Initialize
 * copies the shipped database to the persistent folder, connects to it and calls LoadStorages,
 * then reports through a callback that arrives while the host is stepped. PeopleTable is the
 * storage it registers, and the tests query it once the report is in. The last test checks row ids
 * and an unconnected manager directly.
 */
using Engine;
using Engine.Hosting;
using Talsen.StaticDataManagement;
using Xunit;

namespace Game.Tests.Framework.Sqlite;

public class FirstGenerationTests
{
    private sealed class PeopleTable : StaticStorage
    {
        public PeopleTable(IStaticSourceHandler provider) : base("people", provider) { }
        protected override StaticData MakeStaticData(Dictionary<string, object> rowData) => new(rowData);
    }

    private sealed class Manager : StaticDataManager
    {
        private readonly string _file;
        public int Loads;
        public Manager(string file)
        {
            _file = file;
            // The persistent path is read here, so a test creates its host before its manager. The
            // folder is passed with its trailing separator.
            StaticDataProvider = new SQLiteManager(Application.PersistentDataPath + Path.DirectorySeparatorChar, file);
        }
        /// <summary>
        /// Must match the "db" folder that SqlWorkspace.Build writes to under the shipped path.
        /// </summary>
        public override string StaticSourcePath => "db";
        public override string StaticSourceFile => _file;
        protected override void LoadStorages()
        {
            // Counted so that the failure test can prove this step was not reached.
            Loads++;
            AddStorage(new PeopleTable(StaticDataProvider));
        }
    }

    [Fact]
    public void Initialize_copies_connects_and_loads_the_tables()
    {
        using var host = HeadlessHost.CreateTemporary();
        using var ws = new SqlWorkspace();
        People.Write(ws);
        ws.Build();
        var manager = new Manager("static.db");
        StaticDataManager.Instance = manager;
        (bool, string)? report = null;

        manager.Initialize((ok, message) => report = (ok, message));
        host.StepUntil(() => report != null, 60, "initialisation");

        Assert.Equal((true, ""), report);
        Assert.Same(manager, StaticDataManager.GetInstance<Manager>());
        var table = manager.GetStorage<PeopleTable>();
        Assert.Equal(6, table.GetByName("O'Brien").ID);
        Assert.Same(table.GetByID(6), table.GetAll()[1]);
        // The ages are 31, 45 and 52, so the bound value 40 leaves ids 6 and 7, and descending age
        // puts 7 first.
        Assert.Equal(new[] { 7, 6 }, table.GetQueryResult("SELECT * FROM \"people\" WHERE `age`>$a ORDER BY `age` DESC;",
            new Dictionary<string, object> { ["$a"] = 40 }).Select(r => r.ID));
        // Instance is static and would otherwise outlive this test.
        StaticDataManager.Instance = null;
    }

    [Fact]
    public void A_failed_copy_is_reported_and_loads_nothing()
    {
        using var host = HeadlessHost.CreateTemporary();
        using var ws = new SqlWorkspace();
        var manager = new Manager("absent.db");
        (bool, string)? report = null;

        manager.Initialize((ok, message) => report = (ok, message));
        host.StepUntil(() => report != null, 60, "initialisation");

        Assert.Equal((false, "Streaming source cannot be loaded"), report);
        Assert.Equal(0, manager.Loads);
        Assert.Null(manager.GetStorage<PeopleTable>());
    }

    [Fact]
    public void Row_ids_must_be_stored_integers()
    {
        Assert.Equal(3, new StaticData(new Dictionary<string, object> { ["id"] = 3L, ["name"] = "a" }).ID);
        Assert.Throws<InvalidCastException>(() => new StaticData(new Dictionary<string, object> { ["id"] = "3", ["name"] = "a" }));
        // 1L << 40 is 1099511627776, far above the int limit of 2147483647, and must throw rather
        // than wrap.
        Assert.Throws<OverflowException>(() => new StaticData(new Dictionary<string, object> { ["id"] = 1L << 40, ["name"] = "a" }));
        // No connection was opened on this manager, so the query is refused.
        Assert.Throws<InvalidOperationException>(() => new SQLiteManager("/tmp/", "x.db").GetQueryResult("SELECT 1;"));
    }
}
