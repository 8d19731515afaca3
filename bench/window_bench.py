#!/usr/bin/env python3
"""Window benchmarks of the game against a bare raylib program, in one run.

Each round runs the bare program and the game in turn (paired runs) and reads:
  - start-up: when each drew its first frame (both report it, from their own process start),
  - CPU: the share of one core over a window of several seconds, read from /proc (all
    threads, the software renderer's included), for the bare program redrawing one
    full-window picture at 60 fps and for the game on its main menu, in a dealt round
    waiting for a tap, and on the menu with focus off,
  - memory: resident set size (VmRSS) of the bare program while it animates and of the game
    in the round,
  - quit: from the script's quit command to the end of the process.
Prints each round's figures and then the medians of the figures and of the ratios.

Usage: window_bench.py GAME_CMD BARE_CMD [--runs N] [--seconds S]  (bench/window-bench.sh builds both)
  GAME_CMD and BARE_CMD are command lines (split as a shell would) of the built programs.
"""
import argparse, os, shlex, statistics, subprocess, sys, tempfile, time

TICKS = os.sysconf("SC_CLK_TCK")


def cpu_seconds(pid):
    with open(f"/proc/{pid}/stat") as f:
        fields = f.read().rsplit(")", 1)[1].split()
    return (int(fields[11]) + int(fields[12])) / TICKS  # utime + stime of all threads


def rss_mb(pid):
    with open(f"/proc/{pid}/status") as f:
        for line in f:
            if line.startswith("VmRSS:"):
                return int(line.split()[1]) / 1024
    return 0.0


def core_share(pid, seconds):
    c0, t0 = cpu_seconds(pid), time.monotonic()
    time.sleep(seconds)
    c1, t1 = cpu_seconds(pid), time.monotonic()
    return (c1 - c0) / (t1 - t0)


def bare_round(bare, seconds):
    out = subprocess.run(bare, capture_output=True, text=True, timeout=60).stdout
    first = float(out.split("first frame drawn ")[1].split()[0]) / 1000
    p = subprocess.Popen(bare + ["--animate", str(seconds + 3)], stdout=subprocess.DEVNULL)
    time.sleep(2)
    cpu = core_share(p.pid, seconds)
    rss = rss_mb(p.pid)
    p.wait(timeout=60)
    return {"first": first, "picture_cpu": cpu, "rss": rss}


class Game:
    """The game driven through --script - : one command a line, each answered on stdout."""

    def __init__(self, cmd, data_dir):
        self.data_dir = data_dir
        self.p = subprocess.Popen(cmd + ["--data-dir", data_dir, "--script", "-"], stdin=subprocess.PIPE,
                                  stdout=subprocess.PIPE, text=True, bufsize=1)

    def do(self, line, check=True):
        self.p.stdin.write(line + "\n")
        self.p.stdin.flush()
        answer = self.p.stdout.readline().strip()
        if check and answer != "ok":
            raise RuntimeError(f"game: {line}: {answer}")
        return answer == "ok"

    def first_frame(self):
        log = os.path.join(self.data_dir, "logs", "birchwick.log")
        with open(log) as f:
            for line in f:
                if "first frame drawn " in line:
                    return float(line.split("first frame drawn ")[1].split()[0]) / 1000
        raise RuntimeError("the game's log tells no first frame")


def game_round(game_cmd, seconds):
    data = tempfile.mkdtemp(prefix="window-bench-")
    g = Game(game_cmd, data)
    r = {}
    g.do("until StartButton 60")
    g.do("gone Preloader 30")
    g.do("wait 2")
    r["menu_cpu"] = core_share(g.p.pid, seconds)
    g.do("focus off")
    g.do("wait 1")
    r["unfocused_cpu"] = core_share(g.p.pid, seconds)
    g.do("focus on")
    # A new player's first round opens with a story: read it through, then the cards are dealt.
    g.do("tap StartButton")
    g.do("gone Preloader 30")
    g.do("until NextButton 30")
    for _ in range(20):
        g.do("wait 1")
        if not g.do("tap NextButton", check=False):
            break
    g.do("until PlayButton 30")
    g.do("tap PlayButton")
    g.do("until Card_0 30")
    g.do("wait 3")
    r["round_cpu"] = core_share(g.p.pid, seconds)
    r["rss"] = rss_mb(g.p.pid)
    t0 = time.monotonic()
    g.p.stdin.write("quit\n")
    g.p.stdin.flush()
    g.p.wait(timeout=60)
    r["quit"] = time.monotonic() - t0
    r["first"] = g.first_frame()
    subprocess.run(["rm", "-rf", data])
    return r


def main():
    ap = argparse.ArgumentParser()
    ap.add_argument("game")
    ap.add_argument("bare")
    ap.add_argument("--runs", type=int, default=5)
    ap.add_argument("--seconds", type=float, default=8)
    a = ap.parse_args()
    game_cmd, bare_cmd = shlex.split(a.game), shlex.split(a.bare)
    rows = []
    for i in range(a.runs):
        b = bare_round(bare_cmd, a.seconds)
        g = game_round(game_cmd, a.seconds)
        row = {
            "first frame s (game / bare)": (g["first"], b["first"]),
            "main menu, cores (game / bare picture)": (g["menu_cpu"], b["picture_cpu"]),
            "dealt round, cores (game / bare picture)": (g["round_cpu"], b["picture_cpu"]),
            "focus off, cores": (g["unfocused_cpu"], None),
            "resident MB in a round (game / bare)": (g["rss"], b["rss"]),
            "quit s": (g["quit"], None),
        }
        rows.append(row)
        print(f"run {i + 1}: " + "; ".join(
            f"{k} {v[0]:.3f}" + (f" / {v[1]:.3f} = {v[0] / v[1]:.2f}x" if v[1] else "") for k, v in row.items()),
            flush=True)
    print(f"medians of {a.runs} paired runs:")
    for k in rows[0]:
        gm = statistics.median(r[k][0] for r in rows)
        if rows[0][k][1] is None:
            print(f"  {k}: {gm:.3f}")
            continue
        bm = statistics.median(r[k][1] for r in rows)
        ratio = statistics.median(r[k][0] / r[k][1] for r in rows)
        print(f"  {k}: {gm:.3f} / {bm:.3f}, ratio {ratio:.2f}x")


if __name__ == "__main__":
    sys.exit(main())
