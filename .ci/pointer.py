#!/usr/bin/env python3
"""Plays a second mouse on an X display: it makes a master pointer, which `xinput create-master NAME` adds, the pointer
of its own connection, and moves and presses that through the test extension, as the device itself would.

    python3 .ci/pointer.py NAME at X Y press 1 wait 3 release 1

X and Y count in pixels of the screen from its top left; buttons are numbered as the device numbers them."""
import ctypes
import subprocess
import sys
import time

xlib, xinput, xtest = (ctypes.CDLL(f"lib{name}.so.6") for name in ("X11", "Xi", "Xtst"))
xlib.XOpenDisplay.restype = ctypes.c_void_p
xlib.XOpenDisplay.argtypes = [ctypes.c_char_p]
xlib.XFlush.argtypes = xlib.XCloseDisplay.argtypes = [ctypes.c_void_p]
xlib.XSync.argtypes = [ctypes.c_void_p, ctypes.c_int]
xinput.XIQueryVersion.argtypes = [ctypes.c_void_p, ctypes.POINTER(ctypes.c_int), ctypes.POINTER(ctypes.c_int)]
xinput.XISetClientPointer.argtypes = [ctypes.c_void_p, ctypes.c_ulong, ctypes.c_int]
xtest.XTestFakeMotionEvent.argtypes = [ctypes.c_void_p, ctypes.c_int, ctypes.c_int, ctypes.c_int, ctypes.c_ulong]
xtest.XTestFakeButtonEvent.argtypes = [ctypes.c_void_p, ctypes.c_uint, ctypes.c_int, ctypes.c_ulong]

name, actions = sys.argv[1], sys.argv[2:]
pointer = subprocess.run(["xinput", "list", "--id-only", f"{name} pointer"], capture_output=True, text=True, check=True)
display = xlib.XOpenDisplay(None)
if not display:
    sys.exit("pointer.py: no display")
# The client pointer is a request of the input extension's second version, which a client must ask for first.
major, minor = ctypes.c_int(2), ctypes.c_int(0)
xinput.XIQueryVersion(display, ctypes.byref(major), ctypes.byref(minor))
xinput.XISetClientPointer(display, 0, int(pointer.stdout))

while actions:
    action = actions.pop(0)
    if action == "at":
        xtest.XTestFakeMotionEvent(display, -1, int(actions.pop(0)), int(actions.pop(0)), 0)
    elif action in ("press", "release"):
        xtest.XTestFakeButtonEvent(display, int(actions.pop(0)), action == "press", 0)
    elif action == "wait":
        xlib.XFlush(display)
        time.sleep(float(actions.pop(0)))
    else:
        sys.exit(f"pointer.py: no such action as {action}")
    xlib.XFlush(display)
xlib.XSync(display, 0)
xlib.XCloseDisplay(display)
