# contact: lily
Hello, Minister! Dr Lily Chen, National Rocket Lab. You may have heard us just now!
* My windows are still humming.
- That's data! Could you tell me what note?
Anyway, I'm writing about our budget. We need one line added: "roof".
* What happened to the old one?
  Seven kilometres! Best result we've ever had, and it wasn't even the rocket.
* Approved. Put a hinge on this one.
  A HINGE. Nine doctorates in this room and nobody said hinge.
- You're the first science minister who's texted back. The others just moved further away.
Come and see us! Look through the telescope. People are never quite the same after.
-> END
