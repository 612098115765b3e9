namespace CorvelleRun.Lab;

static class Program
{
    static int Main() => 0;
}
