#!/usr/bin/env python3
"""Plays an X server whose input extension is version 1.5, older than the second version that desktops have had for
years: a display of its own in front of the one that DISPLAY names, which passes everything on but the answers about
the extension's version. It prints the new display's name, such as :100, once clients may connect to it.

    python3 .ci/old-input.py >display &   ...   DISPLAY=$(cat display) program

A client that speaks in big-endian order is passed on unchanged."""
import array
import os
import re
import signal
import socket
import struct
import sys
import threading

OLD_VERSION = (1, 5)
QUERY_EXTENSION, GET_EXTENSION_VERSION, XI_QUERY_VERSION = 98, 1, 47
ERROR, REPLY, GENERIC_EVENT = 0, 1, 35
BAD_REQUEST = 1
# Room for the descriptors that a client may hand the server with a request, or the server hand back.
DESCRIPTOR_SPACE = socket.CMSG_SPACE(64 * array.array("i").itemsize)

real = int(re.fullmatch(r"[^:]*:(\d+)(\.\d+)?", os.environ["DISPLAY"]).group(1))


def claim_display():
    """The lowest free display past the real one. Its lock file, as X servers leave, keeps others from taking it too."""
    for number in range(real + 1, real + 100):
        lock = f"/tmp/.X{number}-lock"
        try:
            fd = os.open(lock, os.O_WRONLY | os.O_CREAT | os.O_EXCL)
        except FileExistsError:
            continue
        os.write(fd, f"{os.getpid():10}\n".encode())
        os.close(fd)
        listener = socket.socket(socket.AF_UNIX, socket.SOCK_STREAM)
        try:
            listener.bind(f"/tmp/.X11-unix/X{number}")
        except OSError:
            os.unlink(lock)
            continue
        listener.listen(16)
        return number, listener
    sys.exit("old-input.py: no free display")


def pad(length):
    return -(-length // 4) * 4


class Connection:
    """One client's connection. The client's requests are read to number them as the server does, since a reply names
    its request by that number alone; the server's stream is read to change the replies about the version."""

    def __init__(self, client):
        self.client = client
        self.server = socket.socket(socket.AF_UNIX, socket.SOCK_STREAM)
        self.server.connect(f"/tmp/.X11-unix/X{real}")
        self.requests, self.answers = b"", b""
        self.little_endian = None
        self.client_set_up = self.server_set_up = False
        self.sequence = 0
        self.input_opcode = None
        # What the requests asked whose replies are to be changed, by their numbers. A request is noted before it goes
        # on, so before its reply can come.
        self.asked = {}

    def start(self):
        for source, sink, read in ((self.client, self.server, self.read_requests),
                                   (self.server, self.client, self.read_answers)):
            threading.Thread(target=pump, args=(source, sink, read), daemon=True).start()

    def read_requests(self, data):
        """Passes the requests on as they are."""
        self.requests += data
        if self.little_endian is None:
            self.little_endian = self.requests[:1] == b"l"
        while self.little_endian and (size := self.request_size()) and len(self.requests) >= size:
            request, self.requests = self.requests[:size], self.requests[size:]
            if self.client_set_up:
                self.note(request)
            self.client_set_up = True
        return data

    def request_size(self):
        """How long the request at the head is, or nothing until enough of it has come to tell."""
        if not self.client_set_up:
            if len(self.requests) < 12:
                return None
            name, data = struct.unpack_from("<HH", self.requests, 6)
            return 12 + pad(name) + pad(data)
        if len(self.requests) < 4:
            return None
        words = struct.unpack_from("<H", self.requests, 2)[0]
        if words == 0:  # a big request, which gives its length in the next word
            return 4 * struct.unpack_from("<I", self.requests, 4)[0] if len(self.requests) >= 8 else None
        return 4 * words

    def note(self, request):
        self.sequence = (self.sequence + 1) & 0xFFFF
        opcode, minor = request[0], request[1]
        if opcode == QUERY_EXTENSION:
            length = struct.unpack_from("<H", request, 4)[0]
            if request[8:8 + length] == b"XInputExtension":
                self.asked[self.sequence] = QUERY_EXTENSION
        elif opcode == self.input_opcode and minor in (GET_EXTENSION_VERSION, XI_QUERY_VERSION):
            self.asked[self.sequence] = minor

    def read_answers(self, data):
        """Passes on whole answers only, which may have been changed."""
        if not self.little_endian:
            return data
        self.answers += data
        out = bytearray()
        while (size := self.answer_size()) and len(self.answers) >= size:
            answer, self.answers = bytearray(self.answers[:size]), self.answers[size:]
            if self.server_set_up and answer[0] == REPLY:
                answer = self.changed(answer)
            self.server_set_up = True
            out += answer
        return bytes(out)

    def answer_size(self):
        if not self.server_set_up:
            return 8 + 4 * struct.unpack_from("<H", self.answers, 6)[0] if len(self.answers) >= 8 else None
        if len(self.answers) < 8:
            return None
        kind = self.answers[0] & 0x7F  # the high bit marks an event that a client sent
        return 32 + (4 * struct.unpack_from("<I", self.answers, 4)[0] if kind in (REPLY, GENERIC_EVENT) else 0)

    def changed(self, reply):
        sequence = struct.unpack_from("<H", reply, 2)[0]
        asked = self.asked.pop(sequence, None)
        if asked == QUERY_EXTENSION and reply[8]:
            self.input_opcode = reply[9]
        elif asked == GET_EXTENSION_VERSION:
            struct.pack_into("<HH", reply, 8, *OLD_VERSION)
        elif asked == XI_QUERY_VERSION:
            # The second version's own query, which a server of the first does not know.
            return bytearray(struct.pack("<BBHIHB21x", ERROR, BAD_REQUEST, sequence, 0, XI_QUERY_VERSION,
                                         self.input_opcode))
        return reply


def pump(source, sink, read):
    """Passes one direction's stream on, as read makes it, with the descriptors that came along."""
    held = []
    try:
        while True:
            data, ancillary, _, _ = source.recvmsg(1 << 16, DESCRIPTOR_SPACE)
            if not data:
                break
            data = read(data)
            held += ancillary
            # Descriptors must go with at least one byte; those that came with an answer not yet whole wait for it.
            if not data:
                continue
            if held:
                sink.sendmsg([data], held)
                for _, _, descriptors in held:
                    for fd in array.array("i", descriptors[:len(descriptors) // 4 * 4]):
                        os.close(fd)
                held = []
            else:
                sink.sendall(data)
    except OSError:
        pass
    finally:
        try:
            sink.shutdown(socket.SHUT_WR)
        except OSError:
            pass


def end(*_):
    # A second signal while the files are being removed would leave them behind.
    signal.signal(signal.SIGTERM, signal.SIG_IGN)
    sys.exit()


signal.signal(signal.SIGTERM, end)
number, listener = claim_display()
print(f":{number}", flush=True)
try:
    while True:
        Connection(listener.accept()[0]).start()
finally:
    os.unlink(f"/tmp/.X11-unix/X{number}")
    os.unlink(f"/tmp/.X{number}-lock")
