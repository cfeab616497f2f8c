return 0; // PENDING
