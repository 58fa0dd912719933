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
import base64
import concurrent.futures
import gzip
import json
import os
import random
import shutil
import struct
import subprocess
import sys
import tempfile
import time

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


# ---- recordings ----------------------------------------------------------------------------------

def read7(b, i):
    value = shift = 0
    while True:
        byte = b[i]
        i += 1
        value |= (byte & 0x7F) << shift
        shift += 7
        if byte < 0x80:
            return value, i


def write7(n):
    out = bytearray()
    n &= 0xFFFFFFFF
    while n >= 0x80:
        out.append((n & 0x7F) | 0x80)
        n >>= 7
    out.append(n)
    return bytes(out)


def parse(raw):
    """Splits a decompressed recording into its parts and the offset of every frame."""
    i = 0
    n, i = read7(raw, i)
    i += n + 4
    start_header = i
    n, i = read7(raw, i)
    header = raw[i:i + n].decode()
    i += n
    count_at = i
    count = struct.unpack_from("<i", raw, i)[0]
    i += 4
    frames = []
    for _ in range(count):
        frames.append(i)
        touches = raw[i + 12]
        i += 13 + touches * 21 + 38
    end_at = i
    n, j = read7(raw, i)
    end = raw[j:j + n].decode()
    return dict(prelude=raw[:start_header], header=header, count_at=count_at, count=count, frames=frames,
                frames_end=end_at, end=end)


def assemble(p, raw, header=None, count=None, end=None):
    h = (header if header is not None else p["header"]).encode()
    e = (end if end is not None else p["end"]).encode()
    c = p["count"] if count is None else count
    return p["prelude"] + write7(len(h)) + h + struct.pack("<i", c) + raw[p["count_at"] + 4:p["frames_end"]] + write7(len(e)) + e


ODD_VALUES = [None, True, -1, 0, 1099511627776, 1.5, 1e308, "7", "", "x" * 5000, [], {}, [1, [2, [3]]], {"a": None}]


def mutate_recording(raw, rng):
    p = parse(raw)
    kind = rng.choice(["header", "end", "count", "frame-bytes", "frame-field", "truncate", "length", "compressed",
                       "splice", "touches", "bomb", "save"])
    if kind == "header":
        h = json.loads(p["header"])
        field = rng.choice(list(h.keys()) + ["unknown"])
        h[field] = rng.choice(ODD_VALUES + ["NoSuchScene", "ScenePlay", "9", "-1"])
        return kind, gzip.compress(assemble(p, raw, header=json.dumps(h)))
    if kind == "end":
        e = json.loads(p["end"])
        e[rng.choice(list(e.keys()) + ["unknown"])] = rng.choice(ODD_VALUES)
        return kind, gzip.compress(assemble(p, raw, end=json.dumps(e)))
    if kind == "save":
        h = json.loads(p["header"])
        save = base64.b64decode(h["save"]) if h.get("save") else b"\0" * 64
        b = bytearray(save)
        for _ in range(rng.randint(1, 8)):
            b[rng.randrange(len(b))] = rng.randrange(256)
        h["save"] = rng.choice([base64.b64encode(bytes(b)).decode(), base64.b64encode(bytes(b))[:-3].decode(), "%%%"])
        return kind, gzip.compress(assemble(p, raw, header=json.dumps(h)))
    if kind == "count":
        c = rng.choice([50_000_000, -1, 2 ** 31 - 1, p["count"] + 1, p["count"] - 1, 0, 1_296_001])
        return kind, gzip.compress(assemble(p, raw, count=c))
    if kind == "frame-bytes":
        b = bytearray(raw)
        for _ in range(rng.randint(1, 20)):
            b[rng.randrange(p["frames"][0], p["frames_end"])] = rng.randrange(256)
        return kind, gzip.compress(bytes(b))
    if kind == "frame-field":
        b = bytearray(raw)
        at = rng.choice(p["frames"])
        offset = rng.choice([0, 4, 8, 13]) if b[at + 12] == 0 else rng.choice([0, 4, 8, 13, 17, 21, 25, 29])
        struct.pack_into("<f", b, at + offset, rng.choice([float("nan"), float("inf"), -1e38, 1e38, -5.0, 2.0]))
        return kind, gzip.compress(bytes(b))
    if kind == "touches":
        b = bytearray(raw)
        b[rng.choice(p["frames"]) + 12] = rng.choice([5, 200, 255, 4])
        return kind, gzip.compress(bytes(b))
    if kind == "truncate":
        whole = gzip.compress(raw)
        if rng.random() < 0.5:
            return kind, whole[:rng.randrange(len(whole))]
        return kind, gzip.compress(raw[:rng.randrange(len(raw))])
    if kind == "length":
        h = p["header"].encode()
        claimed = rng.choice([2 ** 31 - 1, 2 ** 30, len(h) * 3, 3 << 20])
        body = p["prelude"] + write7(claimed) + h + raw[p["count_at"]:]
        return kind, gzip.compress(body)
    if kind == "compressed":
        b = bytearray(gzip.compress(raw))
        for _ in range(rng.randint(1, 10)):
            b[rng.randrange(len(b))] = rng.randrange(256)
        return kind, bytes(b)
    if kind == "splice":
        frames = raw[p["frames"][0]:p["frames_end"]]
        extra = frames[:rng.randrange(len(frames))]
        return kind, gzip.compress(raw[:p["frames_end"]] + extra + raw[p["frames_end"]:])
    # A bomb: a header length of a gigabyte of zeros that deflate packs into a megabyte.
    zeros = gzip.compress(p["prelude"] + write7(2 ** 30) + b"\0" * (64 << 20), 9)
    return kind, zeros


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


# ---- configuration files -------------------------------------------------------------------------

SETTINGS = {"MusicVolume": 0.8, "EffectsVolume": 0.6, "Mute": False, "FullScreen": False,
            "Window": {"X": 10, "Y": 20, "Width": 540, "Height": 960},
            "Bindings": {"Fire": ["Space", "Pad RT"], "Up": ["W", "Up", "Pad Up"], "Pause": ["P"]}}
ADS = {"firstAppId": "a", "firstRewardUnitId": "b", "firstBannerUnitId": "c", "rewardKeyword": "d",
       "secondGameIdLinux": "e", "secondGameIdWindows": "f", "secondRewardUnitIdLinux": "g",
       "secondRewardUnitIdWindows": "h", "secondBannerUnitIdLinux": "i", "secondBannerUnitIdWindows": "j",
       "testMode": True, "failFirstService": False, "failBothServices": False}


def mutate_json(doc, rng):
    d = json.loads(json.dumps(doc))
    for _ in range(rng.randint(1, 4)):
        key = rng.choice(list(d.keys()) + ["Unknown"])
        roll = rng.random()
        if roll < 0.5:
            d[key] = rng.choice(ODD_VALUES + [float("nan"), -1e39, {"Fire": ["x"] * rng.choice([1, 1000, 50000])}])
        elif roll < 0.6:
            d.pop(key, None)
        elif roll < 0.7 and isinstance(d.get("Bindings"), dict):
            d["Bindings"][rng.choice(["Fire", "Up", "Nope"])] = rng.choice([None, [None], ["Nokey"] * 20000, "Space", [1, 2]])
        elif roll < 0.8:
            d[key] = "@nest%d@" % rng.choice([10, 100, 1000])
        else:
            d[key] = "é\u0000\ud7ff" * rng.randint(1, 100)
    text = json.dumps(d, allow_nan=True)
    for depth in (10, 100, 1000):
        text = text.replace('"@nest%d@"' % depth, "[" * depth + "0" + "]" * depth)
    roll = rng.random()
    b = bytearray(text.encode("utf-8", "surrogatepass"))
    if roll < 0.2:
        for _ in range(rng.randint(1, 10)):
            b[rng.randrange(len(b))] = rng.randrange(256)
    elif roll < 0.3:
        b = b[:rng.randrange(len(b) + 1)]
    elif roll < 0.35:
        b = bytearray(b"\xef\xbb\xbf") + b
    elif roll < 0.4:
        b = bytearray(b"[" * 100000)
    elif roll < 0.45:
        key = rng.choice(list(doc.keys()))
        b = bytearray(("{" + f'"{key}": 1, "{key}": 2' + "}").encode())
    return bytes(b)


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
