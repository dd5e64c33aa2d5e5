# contact: matt
Hi, sorry, it's Matt, I'm next to you on the list for evening classes. Have you done the reading?
* It hasn't started. There is no reading.
- That's what worries me. I've done the fire notice twice.
Six months, Tuesdays and Thursdays. I've packed eleven pens and not one pencil. What if it's PENCIL?
* You can borrow mine.
  Really? I'll give it back the moment I've passed something.
* Breathe. I am nervous too.
  You are? Oh, that's wonderful. Sorry. But it is.
  We can take turns. You do Tuesdays. And I'm borrowing your pencil.
- I've got here early and saved us two seats. Everyone else has brought clay.
Wrong room. The teacher says my vase is the best she has seen in years.
-> END
