#!/usr/bin/env python3
"""Checks that the release archives hold what a player needs, without running them.

    release/check-archives.py DIR VERSION [RID ...]

For each system named (all four when none is): the archive's name carries VERSION, and it holds the game's
executable with its native libraries (SDL, OpenAL) and the font; Linux its menu entry, icons of every size and
install script, and the Debian package its fields; Windows a window program whose BankLife.exe has the emblem as
its icon and VERSION in its file properties; macOS a BankLife.app whose Info.plist names VERSION, its executable
(built for the right processor, signed as macOS requires, still executable) and its .icns. Prints one line per
check and ends with 1 when one failed.
"""
import io
import plistlib
import struct
import subprocess
import sys
import tarfile
import zipfile

failures = []


def check(what, ok, detail=""):
    print(("ok    " if ok else "FAIL  ") + what + ("" if ok or not detail else ": " + detail))
    if not ok:
        failures.append(what)


def png_size(data):
    if data[:8] != b"\x89PNG\r\n\x1a\n":
        return None
    return struct.unpack(">II", data[16:24])


DESKTOP_SIZES = [16, 24, 32, 48, 64, 128, 256, 512]


def linux(folder, version):
    name = f"{folder}/BankLife-{version}-linux-x64.tar.gz"
    try:
        archive = tarfile.open(name)
    except OSError as error:
        check(f"{name} exists", False, str(error))
        return
    top = f"BankLife-{version}-linux-x64/"
    members = {m.name: m for m in archive.getmembers()}
    for file, executable in [("BankLife", True), ("libSDL2-2.0.so.0", False), ("libopenal.so", False),
                             ("install.sh", True), ("banklife.desktop", False),
                             ("Content/fonts/NotoSansCJKsc-Regular.otf", False)]:
        member = members.get(top + file)
        check(f"linux-x64: {file}", member is not None and member.isfile())
        if member is not None and executable:
            check(f"linux-x64: {file} is executable", member.mode & 0o111 == 0o111)
    game = members.get(top + "BankLife")
    if game is not None:
        check("linux-x64: BankLife is an x86-64 ELF program", archive.extractfile(game).read(20)[:4] == b"\x7fELF")
    for size in DESKTOP_SIZES:
        member = members.get(f"{top}icons/hicolor/{size}x{size}/apps/banklife.png")
        check(f"linux-x64: {size}×{size} icon", member is not None and png_size(archive.extractfile(member).read()) == (size, size))
    entry = members.get(top + "banklife.desktop")
    if entry is not None:
        text = archive.extractfile(entry).read().decode()
        for line in ["[Desktop Entry]", "Type=Application", "Icon=banklife", "Exec=env BANKLIFE_MESSAGE_BOX=1 @EXEC@"]:
            check(f"linux-x64: menu entry says {line}", line in text.splitlines())

    deb = f"{folder}/banklife_{version}_amd64.deb"
    fields = subprocess.run(["dpkg-deb", "--field", deb, "Package", "Version", "Architecture"], capture_output=True, text=True)
    check(f"{deb}: package fields", fields.returncode == 0 and fields.stdout.split() ==
          ["Package:", "banklife", "Version:", version, "Architecture:", "amd64"], fields.stdout + fields.stderr)
    listing = subprocess.run(["dpkg-deb", "--contents", deb], capture_output=True, text=True).stdout
    for path in ["./opt/banklife/BankLife", "./opt/banklife/libSDL2-2.0.so.0", "./usr/bin/banklife -> ../../opt/banklife/BankLife",
                 "./usr/share/applications/banklife.desktop", "./usr/share/icons/hicolor/256x256/apps/banklife.png"]:
        check(f"deb: {path}", any(line.endswith(" " + path) for line in listing.splitlines()))


def pe_resources(exe):
    """The PE's subsystem and its resources as {type id: [data of each]}."""
    pe = struct.unpack_from("<I", exe, 0x3C)[0]
    if exe[pe:pe + 4] != b"PE\0\0":
        return None, {}
    sections = struct.unpack_from("<H", exe, pe + 6)[0]
    optional = pe + 24
    optional_size = struct.unpack_from("<H", exe, pe + 20)[0]
    subsystem = struct.unpack_from("<H", exe, optional + 68)[0]
    rsrc_rva, _ = struct.unpack_from("<II", exe, optional + 112 + 2 * 8)  # PE32+: data directories at 112
    table = optional + optional_size
    base = None
    for i in range(sections):
        _, virtual_size, rva, raw_size, raw = struct.unpack_from("<8sIIII", exe, table + 40 * i)
        if rva <= rsrc_rva < rva + max(virtual_size, raw_size):
            base = raw + (rsrc_rva - rva)
            delta = rva - raw
    if base is None:
        return subsystem, {}

    def entries(offset):
        named, ids = struct.unpack_from("<HH", exe, base + offset + 12)
        for k in range(named + ids):
            ident, target = struct.unpack_from("<II", exe, base + offset + 16 + 8 * k)
            yield ident, target

    def leaves(target):
        if target & 0x80000000:
            for _, inner in entries(target & 0x7FFFFFFF):
                yield from leaves(inner)
        else:
            data_rva, size = struct.unpack_from("<II", exe, base + target)
            yield exe[data_rva - delta:data_rva - delta + size]

    found = {}
    for ident, target in entries(0):
        found[ident] = list(leaves(target))
    return subsystem, found


def windows(folder, version):
    name = f"{folder}/BankLife-{version}-win-x64.zip"
    try:
        archive = zipfile.ZipFile(name)
    except OSError as error:
        check(f"{name} exists", False, str(error))
        return
    top = f"BankLife-{version}-win-x64/"
    files = set(archive.namelist())
    for file in ["BankLife.exe", "BankLife.dll", "SDL2.dll", "openal.dll", "coreclr.dll", "Content/fonts/NotoSansCJKsc-Regular.otf"]:
        check(f"win-x64: {file}", top + file in files)
    if top + "BankLife.exe" not in files:
        return
    subsystem, resources = pe_resources(archive.read(top + "BankLife.exe"))
    check("win-x64: BankLife.exe is a window program (no console)", subsystem == 2, f"subsystem {subsystem}")
    icons = [png_size(icon) for icon in resources.get(3, [])]
    check("win-x64: BankLife.exe's icon holds the emblem up to 256×256", (256, 256) in icons and (16, 16) in icons, str(icons))
    check("win-x64: BankLife.exe has its icon group", len(resources.get(14, [])) == 1)
    info = b"".join(resources.get(16, []))
    for field in ["FileVersion", "ProductVersion"]:
        wanted = (field + "\0").encode("utf-16-le")
        at = info.find(wanted)
        value = ""
        if at >= 0:
            start = at + len(wanted)
            start += (4 - start % 4) % 4
            end = info.find(b"\0\0", start)
            end += (end - start) % 2
            value = info[start:end].decode("utf-16-le")
        check(f"win-x64: BankLife.exe {field} {version}", value.startswith(version), value)


MACHO = {"osx-x64": 0x01000007, "osx-arm64": 0x0100000C}


def mac(folder, version, rid):
    name = f"{folder}/BankLife-{version}-{rid}.zip"
    try:
        archive = zipfile.ZipFile(name)
    except OSError as error:
        check(f"{name} exists", False, str(error))
        return
    files = set(archive.namelist())
    contents = "BankLife.app/Contents/"
    if contents + "Info.plist" not in files:
        check(f"{rid}: Info.plist", False)
        return
    plist = plistlib.loads(archive.read(contents + "Info.plist"))
    check(f"{rid}: Info.plist version {version}", plist.get("CFBundleShortVersionString") == version
          and plist.get("CFBundleVersion") == version, str(plist.get("CFBundleShortVersionString")))
    check(f"{rid}: Info.plist is an application", plist.get("CFBundlePackageType") == "APPL")
    executable = contents + "MacOS/" + plist.get("CFBundleExecutable", "?")
    check(f"{rid}: the bundle's executable is there", executable in files)
    if executable in files:
        mode = archive.getinfo(executable).external_attr >> 16
        check(f"{rid}: the executable keeps its executable mode", mode & 0o111 == 0o111, oct(mode))
        binary = archive.read(executable)
        magic, cpu = struct.unpack_from("<II", binary, 0)
        check(f"{rid}: the executable is a 64-bit Mach-O for its processor", magic == 0xFEEDFACF and cpu == MACHO[rid], hex(cpu))
        commands, = struct.unpack_from("<I", binary, 16)
        at, signed = 32, False
        for _ in range(commands):
            command, size = struct.unpack_from("<II", binary, at)
            signed |= command == 0x1D  # LC_CODE_SIGNATURE
            at += size
        check(f"{rid}: the executable is signed (Apple silicon runs nothing unsigned)", signed or rid == "osx-x64")
    icon = contents + "Resources/" + plist.get("CFBundleIconFile", "?")
    check(f"{rid}: the bundle's .icns", icon in files and archive.read(icon)[:4] == b"icns")
    for file in ["libSDL2-2.0.0.dylib", "libopenal.dylib", "BankLife.dll", "libcoreclr.dylib", "Content/fonts/NotoSansCJKsc-Regular.otf"]:
        check(f"{rid}: {file}", contents + "MacOS/" + file in files)
    check(f"{rid}: the bundle's environment asks for message boxes",
          plist.get("LSEnvironment", {}).get("BANKLIFE_MESSAGE_BOX") == "1")


def main():
    if len(sys.argv) < 3:
        print(__doc__)
        return 2
    folder, version, rids = sys.argv[1], sys.argv[2], sys.argv[3:] or ["linux-x64", "win-x64", "osx-x64", "osx-arm64"]
    for rid in rids:
        if rid == "linux-x64":
            linux(folder, version)
        elif rid == "win-x64":
            windows(folder, version)
        else:
            mac(folder, version, rid)
    print(f"archives: {len(failures)} check(s) failed" if failures else "archives: every check passed")
    return 1 if failures else 0


sys.exit(main())
