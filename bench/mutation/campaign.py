#!/usr/bin/env python3
"""Mutation campaign over the files the game reads: recordings, settings.json and advertising.json.

Recordings and advertising files are fed to the built game, one process each, with a fresh data
directory; settings files are read in one process by the bench's "configs" command (a headless run
keeps the default settings, so only an in-process read reaches the settings reader). Prints one JSON
summary: exit codes, crashes (an exit code the game does not document, or a signal), stack traces on
stderr, refusals of more than one line, hangs (past the time limit) and peak memory against an
unmutated replay of the same recording.

    dotnet build src/Wavebreak -c Release && dotnet build bench/Wavebreak.Bench -c Release
    python3 bench/mutation/campaign.py --recordings 500 --settings 1000 --ads 1000 --jobs 4

Not part of the tests: it takes minutes.
"""
import argparse
import concurrent.futures
import gzip
import json
import os
import random
import shutil
import subprocess
import sys
import tempfile
import time

from mutators import ADS, SETTINGS, mutate_json, mutate_recording

ROOT = os.path.dirname(os.path.dirname(os.path.dirname(os.path.abspath(__file__))))
GAME = os.path.join(ROOT, "src/Wavebreak/bin/Release/net10.0/Wavebreak")
BENCH = os.path.join(ROOT, "bench/Wavebreak.Bench/bin/Release/net10.0/Wavebreak.Bench")
DOCUMENTED = set(range(0, 12))


def run(args, env=None, timeout=180, out=None):
    """Runs the game; returns (exit code or None on a hang, stderr, peak RSS in MB, seconds)."""
    start = time.monotonic()
    err = tempfile.TemporaryFile()
    proc = subprocess.Popen(args, stdout=out or subprocess.DEVNULL, stderr=err, env=env, start_new_session=True)
    deadline = start + timeout
    while True:
        pid, status, usage = os.wait4(proc.pid, os.WNOHANG)
        if pid:
            break
        if time.monotonic() > deadline:
            os.killpg(proc.pid, 9)
            pid, status, usage = os.wait4(proc.pid, 0)
            err.seek(0)
            return None, err.read().decode("utf-8", "replace"), usage.ru_maxrss / 1024, time.monotonic() - start
        time.sleep(0.02)
    code = os.waitstatus_to_exitcode(status)
    err.seek(0)
    return code, err.read().decode("utf-8", "replace"), usage.ru_maxrss / 1024, time.monotonic() - start


def stack_trace(stderr):
    return "\n   at " in stderr or "Unhandled exception" in stderr


def recording_campaign(base_files, count, jobs, rng, work):
    baselines = {}
    for base in base_files:
        data = tempfile.mkdtemp(dir=work)
        shutil.rmtree(data)
        code, err, peak, secs = run([GAME, "--replay-input", base, "--data-dir", data])
        baselines[base] = dict(code=code, peakMB=round(peak, 1), seconds=round(secs, 2))
        assert code == 0, f"the unmutated {base} does not replay: {code} {err}"
    raws = {b: gzip.decompress(open(b, "rb").read()) for b in base_files}
    cases = []
    for n in range(count):
        base = base_files[n % len(base_files)]
        kind, blob = mutate_recording(raws[base], rng)
        path = os.path.join(work, f"rec-{n:04d}.rec")
        with open(path, "wb") as f:
            f.write(blob)
        cases.append((n, base, kind, path))

    def one(case):
        n, base, kind, path = case
        data = os.path.join(work, f"rec-data-{n:04d}")
        code, err, peak, secs = run([GAME, "--replay-input", path, "--data-dir", data])
        shutil.rmtree(data, ignore_errors=True)
        return dict(n=n, base=base, kind=kind, code=code, stderr=err, peak=peak, seconds=secs, bytes=os.path.getsize(path))

    with concurrent.futures.ThreadPoolExecutor(jobs) as pool:
        results = list(pool.map(one, cases))
    summary = summarise(results, {0, 9, 10})
    summary["baselines"] = baselines
    worst = max(results, key=lambda r: r["peak"] / baselines[r["base"]]["peakMB"])
    summary["worstPeakRatio"] = round(worst["peak"] / baselines[worst["base"]]["peakMB"], 2)
    summary["worstPeakCase"] = dict(kind=worst["kind"], code=worst["code"], peakMB=round(worst["peak"], 1))
    summary["byKind"] = {}
    for r in results:
        k = summary["byKind"].setdefault(r["kind"], {})
        k[str(r["code"])] = k.get(str(r["code"]), 0) + 1
    return summary


def summarise(results, expected):
    lines = lambda r: [l for l in r["stderr"].splitlines() if l.strip()]
    bad = lambda r: r["code"] is None or r["code"] not in expected or stack_trace(r["stderr"])
    codes = {}
    for r in results:
        codes[str(r["code"])] = codes.get(str(r["code"]), 0) + 1
    return dict(
        files=len(results),
        exitCodes=codes,
        crashes=sum(1 for r in results if r["code"] is not None and (r["code"] < 0 or r["code"] not in DOCUMENTED)),
        stackTraces=sum(1 for r in results if stack_trace(r["stderr"])),
        hangs=sum(1 for r in results if r["code"] is None),
        refusalsOfMoreThanOneLine=sum(1 for r in results if r["code"] in (10, 11) and len(lines(r)) != 1),
        slowestSeconds=round(max(r["seconds"] for r in results), 2),
        peakMB=round(max(r["peak"] for r in results), 1),
        examples=[dict(kind=r.get("kind"), code=r["code"], stderr=r["stderr"][-300:]) for r in results if bad(r)][:5],
        sampleRefusals=sorted({lines(r)[0][:160] for r in results if r["code"] in (10, 11) and lines(r)})[:8],
    )


def odd_files(folder, prefix):
    """A FIFO, a link to /dev/zero, a directory and an eight-megabyte file, under prefix."""
    os.mkfifo(os.path.join(folder, prefix + "-odd-fifo"))
    os.symlink("/dev/zero", os.path.join(folder, prefix + "-odd-devzero"))
    os.mkdir(os.path.join(folder, prefix + "-odd-directory"))
    with open(os.path.join(folder, prefix + "-odd-huge"), "w") as f:
        f.write(" " * (8 << 20))
    return [prefix + "-odd-" + k for k in ("fifo", "devzero", "directory", "huge")]


def config_campaign(settings, ads, jobs, rng, work):
    folder = os.path.join(work, "configs")
    os.mkdir(folder)
    for n in range(settings):
        with open(os.path.join(folder, f"settings-{n:04d}.json"), "wb") as f:
            f.write(mutate_json(SETTINGS, rng))
    for n in range(ads):
        with open(os.path.join(folder, f"ads-{n:04d}.json"), "wb") as f:
            f.write(mutate_json(ADS, rng))
    odd = odd_files(folder, "settings") + odd_files(folder, "ads")
    with tempfile.TemporaryFile() as printed:
        code, err, peak, secs = run([BENCH, "configs", "--dir", folder], timeout=600, out=printed)
        printed.seek(0)
        out = printed.read().decode()
    inproc = dict(code=code, seconds=round(secs, 1), peakMB=round(peak, 1), stderrLines=len(err.splitlines()),
                  stackTraces=int(stack_trace(err)))
    inproc["result"] = json.loads(out.strip().splitlines()[-1]) if out.strip() else None

    def one(name):
        config = os.path.join(work, "cfg-" + name)
        os.makedirs(os.path.join(config, "wavebreak"))
        source = os.path.join(folder, name)
        target = os.path.join(config, "wavebreak", "advertising.json")
        if name.endswith("-odd-fifo"):
            os.mkfifo(target)
        elif name.endswith("-odd-devzero"):
            os.symlink("/dev/zero", target)
        elif name.endswith("-odd-directory"):
            os.mkdir(target)
        else:
            shutil.copyfile(source, target)
        env = dict(os.environ, XDG_CONFIG_HOME=config)
        data = os.path.join(work, "data-" + name)
        code, err, peak, secs = run([GAME, "--headless", "--quit-after", "0", "--data-dir", data], env=env, timeout=60)
        shutil.rmtree(config, ignore_errors=True)
        shutil.rmtree(data, ignore_errors=True)
        return dict(kind=name, code=code, stderr=err, peak=peak, seconds=secs)

    names = [f"ads-{n:04d}.json" for n in range(ads)] + [o for o in odd if o.startswith("ads")]
    with concurrent.futures.ThreadPoolExecutor(jobs) as pool:
        results = list(pool.map(one, names))
    return dict(settingsInProcess=inproc, advertisingProcesses=summarise(results, {0, 11}))


def main():
    parser = argparse.ArgumentParser(description=__doc__.splitlines()[0])
    parser.add_argument("--recordings", type=int, default=500)
    parser.add_argument("--settings", type=int, default=1000)
    parser.add_argument("--ads", type=int, default=1000)
    parser.add_argument("--jobs", type=int, default=4)
    parser.add_argument("--seed", type=int, default=1)
    parser.add_argument("--base", nargs="*", help="unmutated recordings to mutate (default: one made now)")
    args = parser.parse_args()
    rng = random.Random(args.seed)
    work = tempfile.mkdtemp(prefix="wb-mutation-")
    try:
        bases = args.base
        if not bases:
            base = os.path.join(work, "base.rec")
            code, err, _, _ = run([GAME, "--headless", "--autoplay", "--scene", "ScenePlay", "--seed", "5", "--quit-after", "60",
                                   "--data-dir", os.path.join(work, "base-data"), "--record-input", base])
            assert code == 0, err
            bases = [base]
        report = {"campaign": "mutation", "seed": args.seed}
        if args.recordings:
            report["recordings"] = recording_campaign(bases, args.recordings, args.jobs, rng, work)
        if args.settings or args.ads:
            report.update(config_campaign(args.settings, args.ads, args.jobs, rng, work))
        print(json.dumps(report, indent=1))
    finally:
        shutil.rmtree(work, ignore_errors=True)


if __name__ == "__main__":
    sys.exit(main())
