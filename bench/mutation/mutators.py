"""The mutations of the campaign: a recording taken apart into its parts and frames, and JSON documents."""
import base64
import gzip
import json
import struct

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
